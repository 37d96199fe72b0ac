namespace Game;

/// <summary>
/// A tool with a tip trigger: pressed it turns and grows to its working pose, let go it snaps back to its
/// fixed rest (world values, set at once). It never ends by itself: its tip trigger removes it.
/// </summary>
public abstract class TipDrag : SkincareDrag
{
    protected abstract float PressRotation { get; }
    protected abstract float PressScale { get; }
    protected abstract float RestRotation { get; }
    protected abstract float RestScale { get; }
    protected abstract Vector2 RestPosition { get; }

    protected virtual void OnPress() { }
    protected virtual void OnRelease() { }

    protected override void Pressed()
    {
        OnPress();
        transform.localRotation = PressRotation;
        SetScale(transform, new Vector2(PressScale, PressScale));
    }

    protected override void Released()
    {
        OnRelease();
        SetScale(transform, new Vector2(RestScale, RestScale));
        transform.localRotation = RestRotation;
        transform.position = RestPosition;
    }
}

/// <summary>The Hair level's tweezers (lice, then the hair lines).</summary>
public sealed class Tuser_1_Drag : TipDrag
{
    public static readonly Vector2 Rest = new(3.03f, -7.9f);
    protected override float PressRotation => -168.342f;
    protected override float PressScale => 0.4439877f;
    protected override float RestRotation => -168.342f;
    protected override float RestScale => 0.4181069f;
    protected override Vector2 RestPosition => Rest;
}

/// <summary>The Mouth level's first teeth tool (dirt spots).</summary>
public sealed class Teeth_Tool1Drag : TipDrag
{
    public static readonly Vector2 Rest = new(3.6f, -7.25f);
    protected override float PressRotation => 7.76f;
    protected override float PressScale => 0.9943816f;
    protected override float RestRotation => 0f;
    protected override float RestScale => 0.9211502f;
    protected override Vector2 RestPosition => Rest;

    static IMouthLevel? Level => SkincareLevels.Get<IMouthLevel>();

    protected override void OnPress()
    {
        var level = Level;
        SkincareLevels.PlaySlot(level, 3);
        HeldMarker(level, true);
    }

    protected override void OnRelease()
    {
        var level = Level;
        SkincareLevels.StopSlot(level, 3);
        HeldMarker(level, false);
    }

    /// <summary>The first teeth tool's child 0 shows while either teeth tool is held.</summary>
    internal static void HeldMarker(IMouthLevel? level, bool shown)
    {
        var tool = level?.Tool1.Alive();
        if (tool != null && tool.transform.childCount > 0) tool.transform.GetChild(0).gameObject.SetActive(shown);
    }
}

/// <summary>The Mouth level's second teeth tool (cavities).</summary>
public sealed class Teeth_Tool2Drag : TipDrag
{
    public static readonly Vector2 Rest = new(3.6f, -6.95f);
    protected override float PressRotation => 8.714f;
    protected override float PressScale => 0.9455607f;
    protected override float RestRotation => 0f;
    protected override float RestScale => 0.9455607f;
    protected override Vector2 RestPosition => Rest;

    static IMouthLevel? Level => SkincareLevels.Get<IMouthLevel>();

    protected override void OnPress()
    {
        var level = Level;
        SkincareLevels.PlaySlot(level, 12);
        Teeth_Tool1Drag.HeldMarker(level, true);
    }

    protected override void OnRelease()
    {
        var level = Level;
        SkincareLevels.PlaySlot(level, 13);
        Teeth_Tool1Drag.HeldMarker(level, false);
    }
}
