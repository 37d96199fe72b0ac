namespace Game;

// Face5's bandage step: the cream module's end brings the first strip in; each strip dropped on the pimple goes
// into place and brings the next; the third closes the step with a dimmed 3-2-1 countdown. The module stays open
// until the countdown's hand-off. Children are those of BandageObj: strips at 0, 2, 4, each hint right after it.
public sealed partial class Face5_Treatment
{
    /// <summary>The count shown by the countdown, one number every <see cref="CountdownStep"/> seconds.</summary>
    public const int CountdownFrom = 3;
    public const float CountdownStep = 1.2f;

    /// <summary>Which strips' routines have started: a strip dropped twice, or two in one frame, starts its routine once.</summary>
    readonly bool[] stripStarted = new bool[4];

    /// <summary>The cream module's end: the first strip slides in with its hint and becomes draggable. No hand-off.</summary>
    public void Tool7End_Fun() => Run(Tool7End_Wait());
    IEnumerator Tool7End_Wait()
    {
        Show(BandageObj);
        yield return Wait(0.4f);
        MoveLocalX(Child(BandageObj, 0), 3.35f, 0.45f, Ease.OutBack);
        yield return Wait(0.5f);
        SpriteOn(Child(BandageObj, 1));
        PlayTween("L1_ID");
        AddBandageDrag(Child(BandageObj, 0));
    }

    public void BD1_fun() => StartBandageStrip(1);
    public void BD2_fun() => StartBandageStrip(2);
    public void BD3_fun() => StartBandageStrip(3);

    /// <summary>Starts the routine of strip 1, 2 or 3 (a drop of it, or its hook), once.</summary>
    public void StartBandageStrip(int strip)
    {
        if (strip is < 1 or > 3) { Log.Warning($"Face5_Treatment: there is no bandage strip {strip}."); return; }
        if (stripStarted[strip]) { Log.Info($"Face5_Treatment: bandage strip {strip} is already in place."); return; }
        stripStarted[strip] = true;
        switch (strip)
        {
            case 1: Run(BD1_Wait()); break;
            case 2: Run(BD2_Wait()); break;
            default: Run(BD3_Wait()); break;
        }
    }

    /// <summary>Whether the routine of strip 1, 2 or 3 has started.</summary>
    public bool StripStarted(int strip) => strip is >= 1 and <= 3 && stripStarted[strip];

    IEnumerator BD1_Wait()
    {
        yield return PlaceStrip(0, new Vector2(2.74f, -1.07f), new Vector2(1.300656f, 1.166339f), rotation: null, seconds: 0.3f);
        yield return Wait(0.4f);
        yield return NextStripIn(2, 3.28f, "L2_ID");
    }

    IEnumerator BD2_Wait()
    {
        yield return PlaceStrip(2, new Vector2(2.68f, -0.6f), new Vector2(0.4458321f, 0.3997915f), rotation: 41.966f, seconds: 0.3f);
        yield return Wait(0.4f);
        yield return NextStripIn(4, 3.28f, "L3_ID");
    }

    /// <summary>A dropped strip: its hint goes, and with the sound it tweens into its place on the pimple (Linear).</summary>
    IEnumerator PlaceStrip(int child, Vector2 at, Vector2 scale, float? rotation, float seconds)
    {
        var strip = Child(BandageObj, child);
        SpriteOff(Child(BandageObj, child + 1));
        yield return Wait(0.05f);
        Sfx(8);
        MoveLocal(strip, at, seconds, Ease.Linear);
        Scale(strip, scale, seconds, Ease.Linear);
        if (rotation is float z) RotateLocal(strip, z, seconds, Ease.Linear);
    }

    /// <summary>The next strip slides in (OutBack), its hint shows and pulses, and it becomes draggable.</summary>
    IEnumerator NextStripIn(int child, float x, string hintTween)
    {
        MoveLocalX(Child(BandageObj, child), x, 0.45f, Ease.OutBack);
        yield return Wait(0.5f);
        SpriteOn(Child(BandageObj, child + 1));
        PlayTween(hintTween);
        AddBandageDrag(Child(BandageObj, child));
    }

    IEnumerator BD3_Wait()
    {
        yield return PlaceStrip(4, new Vector2(2.68f, -1.48f), new Vector2(0.4458321f, 0.3997915f), rotation: 41.966f, seconds: 0.28f);
        yield return Wait(0.37f);
        Show(DimLC);
        FadeGroup(DimLC, 1f, 1.6f, Ease.Linear);
        yield return Wait(1.6f);
        Show(Child(DimLC, 0));
        Show(Child(DimLC, 1));
        yield return Wait(0.2f);
        PlayTween("Circle_ID");
        for (int n = CountdownFrom; n >= 1; n--)
        {
            Log.Info(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetNumber(Child(DimLC, 1), n);
            yield return Wait(CountdownStep);
        }
        yield return Wait(0.2f);
        Hide(Pimple_1);
        Hide(Pimple_P2);
        Hide(BandageObj);
        yield return Wait(0.2f);
        Hide(DimLC);
        yield return Wait(0.4f);
        HandOff.NextModule();
    }
}
