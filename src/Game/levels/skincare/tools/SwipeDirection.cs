namespace Game;

public enum SwipeDirection { None, Up, Down, Right, Left }

/// <summary>Which swipe a pointer travel makes: the longer axis wins if it passes the threshold; a tie is none.</summary>
public static class SwipeRule
{
    public static SwipeDirection Classify(Vector2 delta, float threshold)
    {
        float ax = MathF.Abs(delta.X), ay = MathF.Abs(delta.Y);
        if (ay > threshold && ay > ax) return delta.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
        if (ax > threshold && ax > ay) return delta.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return SwipeDirection.None;
    }
}
