namespace Game;

// Effect markers that scenes still carry (arrows, a button scale); they do nothing of their own.

public sealed class DownArrowEffect1 : Behaviour { }

public sealed class RightArrow : Behaviour { }

public sealed class DownArrowEffect : Behaviour { }

public sealed class LeftArrowEffect : Behaviour { }

/// <summary>Added to named buttons by <see cref="Helper.AddScaleBtn"/>.</summary>
public sealed class ScaleBtnEffect : Behaviour { }
