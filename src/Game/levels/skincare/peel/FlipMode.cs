namespace Game;

/// <summary>Direction of a page turn: the right page over to the left, or the left page over to the right.</summary>
public enum FlipMode { RightToLeft = 0, LeftToRight = 1 }
