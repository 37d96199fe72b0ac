namespace Content.Levels;

/// <summary>
/// Two steps that work one area back to back (a lather worked in, then rinsed off; a mask painted on, then wiped):
/// the first zooms in and stays, the second starts where the first left the character and zooms out at its end.
/// The second step's start hook may then clear the first step's result while the second's surface is already up,
/// so the area never shows bare between them.
/// </summary>
public static class SameAreaZoom
{
    /// <summary>
    /// <paramref name="first"/> (zoomed with <see cref="LevelZoom.ZoomOn(MakeUpModule, GameObject, float)"/>) keeps its
    /// zoom for <paramref name="next"/>, which zooms out where the first would have.
    /// </summary>
    public static MakeUpModule KeepsZoomFor(this MakeUpModule first, MakeUpModule next)
    {
        if (!first.haveZoom || !first.haveZoomOut)
        {
            Log.Error("A step can keep its zoom for the next only once it zooms in and out; the zooms stay as they are.");
            return first;
        }
        next.haveZoom = false;
        next.haveZoomOut = true;
        next.character2 = first.character2;
        next.characterScale2 = first.characterScale2;
        next.charcterPosition2 = first.charcterPosition2;
        first.haveZoomOut = false;
        return first;
    }
}
