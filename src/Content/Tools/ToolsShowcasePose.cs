namespace Content.Tools;

/// <summary>
/// Poses the tools showcase for looking at it without playing (the window's screenshot runs): one sticker
/// is taken off, its burst still flying, the bowl half mixed and the sponge held away from home.
/// </summary>
sealed class ToolsShowcasePose : Behaviour
{
    protected override void Start() => StartRoutine(Pose(), nameof(Pose));

    IEnumerator Pose()
    {
        GameObject.Find("Bowl").Alive()?.GetComponent<BowlMixingAnimation>().Alive()?.StartAnimation();
        var sponge = GameObject.Find("Sponge");
        if (sponge != null) sponge!.transform.position += new Vector2(-0.7f, 0.6f);
        yield return Wait.Seconds(2.1f);
        GameObject.Find("Sticker1").Alive()?.GetComponent<ObjRemove>().Alive()?.OnClick();
    }
}
