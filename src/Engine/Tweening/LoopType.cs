namespace Engine;

/// <summary>How a looping tween starts its next round.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start value and play again.</summary>
    Restart,
    /// <summary>Play backwards, then forwards again.</summary>
    Yoyo,
    /// <summary>Carry on from the end value, adding the same change again.</summary>
    Incremental,
}

/// <summary>How a rotation tween reaches its end angle.</summary>
public enum RotateMode
{
    /// <summary>The short way round (at most half a turn); ends on the exact angle asked for.</summary>
    Shortest,
    /// <summary>Straight from the start angle to the end angle, so 0 to 720 turns twice.</summary>
    Beyond360,
}
