namespace Game;

/// <summary>
/// The Hair level's straightener: dragged inside the frizzy hair ("HairReact") it fades the frizz a little
/// per logic step and the straight hair ("StraightHair") in; once the frizz is gone it tells the level and
/// stops. Let go, it returns to where it was pressed. The steps follow the game's fixed logic rate
/// (<see cref="LogicTicks"/>), not the window's frame rate, so the hair takes the same drag time on
/// every screen.
/// </summary>
public sealed class Straightner_Drag : SkincareDrag
{
    public const string ToolName = "Straightner";
    /// <summary>Alpha taken from the frizz (and given to the straight hair) per logic step.</summary>
    public const float FadePerStep = 0.0065f;
    /// <summary>World position at the press.</summary>
    public Vector2 rest;
    LogicTicks ticks;

    protected override bool SwitchesMultiTouchOff => false;
    static IHairLevel? Level => SkincareLevels.Get<IHairLevel>();
    bool IsTheStraightener => name == ToolName;

    protected override void Pressed()
    {
        var level = Level;
        SkincareLevels.PlaySlot(level, 13);
        rest = transform.position;
        ticks.Reset();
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
        if (frizzSprite == null || !StrictlyInside(frizzSprite, transform.position)) { ticks.Reset(); return; }
        if (frizzSprite.color.a > 0f)
        {
            var straightSprite = straight.Alive()?.GetComponent<SpriteRenderer>();
            for (int n = ticks.Advance(Time.deltaTime); n > 0 && frizzSprite.color.a > 0f; n--)
            {
                frizzSprite.color = Color.white with { a = frizzSprite.color.a - FadePerStep };
                if (straightSprite != null) straightSprite.color = Color.white with { a = straightSprite.color.a + FadePerStep };
            }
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
