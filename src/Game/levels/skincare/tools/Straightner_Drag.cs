namespace Game;

/// <summary>
/// The Hair level's straightener: each drag frame inside the frizzy hair ("HairReact") fades it a little
/// and the straight hair ("StraightHair") in; once the frizz is gone it tells the level and stops. Let go,
/// it returns to where it was pressed.
/// </summary>
public sealed class Straightner_Drag : SkincareDrag
{
    public const string ToolName = "Straightner";
    public const float FadePerFrame = 0.0065f;
    /// <summary>World position at the press.</summary>
    public Vector2 rest;

    protected override bool SwitchesMultiTouchOff => false;
    static IHairLevel? Level => SkincareLevels.Get<IHairLevel>();
    bool IsTheStraightener => name == ToolName;

    protected override void Pressed()
    {
        var level = Level;
        SkincareLevels.PlaySlot(level, 13);
        rest = transform.position;
        if (!IsTheStraightener || level == null) return;
        var hand = level.HandInd.Alive();
        if (hand != null) { hand.SetActive(false); hand.GetComponent<Animation>().Alive()?.Stop(); }
        level.Hair_Ind.Alive()?.SetActive(true);
    }

    protected override void Moved()
    {
        if (!IsTheStraightener) return;
        var frizz = GameObject.Find("HairReact");
        var straight = GameObject.Find("StraightHair");
        var frizzSprite = frizz.Alive()?.GetComponent<SpriteRenderer>();
        if (frizzSprite == null || !StrictlyInside(frizzSprite, transform.position)) return;
        if (frizzSprite.color.a > 0f)
        {
            frizzSprite.color = Color.white with { a = frizzSprite.color.a - FadePerFrame };
            var straightSprite = straight.Alive()?.GetComponent<SpriteRenderer>();
            if (straightSprite != null) straightSprite.color = Color.white with { a = straightSprite.color.a + FadePerFrame };
            return;
        }
        var level = Level;
        level?.HandInd.Alive()?.SetActive(false);
        level?.Hair_Ind.Alive()?.SetActive(false);
        var tool = GameObject.Find(ToolName);
        if (tool != null)
        {
            foreach (var drag in tool.GetComponents<Straightner_Drag>()) { drag.enabled = false; Destroy(drag); }
            RemoveColliders(tool);
        }
        if (level == null) { Log.Warning("Straightner_Drag: the hair is straight but no Hair level is in the scene."); return; }
        level.Straightner_Comp();
    }

    protected override void Released()
    {
        var level = Level;
        SkincareLevels.StopSlot(level, 13);
        transform.position = rest;
        if (!IsTheStraightener || level == null) return;
        var hand = level.HandInd.Alive();
        hand?.GetComponent<Animation>().Alive()?.Play();
        hand?.SetActive(true);
        level.Hair_Ind.Alive()?.SetActive(false);
    }
}
