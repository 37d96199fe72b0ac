namespace Content.Levels;

/// <summary>
/// A step whose zoom-in its level script plays itself (a start routine that moves and scales the character before
/// handing off): the step only zooms the character back to where it stood when the scene was built.
/// </summary>
public static class LevelPlayedZoom
{
    public static MakeUpModule ZoomsOutOnly(this MakeUpModule m, GameObject character)
    {
        var t = character.transform;
        m.haveZoom = false;
        m.haveZoomOut = true;
        m.character2 = character;
        m.characterScale2 = new Vector2(t.localScale.X, t.localScale.X);
        m.charcterPosition2 = t.position;
        return m;
    }
}
