/*
 * Drives a built mini-game scene through coroutines, with no input from a player. The preview sets
 * the pose and layout right after adding this component and then builds the scene; Start turns the
 * pose into one routine. Each routine finds its objects by type or by name, so renaming
 * "Container", "bg", "Mold" or a target area makes it skip that step or stop early without an
 * error.
 */
namespace Content.MiniGames;

/// <summary>
/// Plays a mini-game by itself for looking at it in the window (the screenshot runs): mid-play with a pick
/// or a held piece, through to the prize panel, or one organizer layout laid out. It keeps its progress in
/// a throwaway store, so a look never changes the player's own levels or coins.
/// </summary>
internal sealed class MiniGameShowcase : Behaviour
{
    public enum Pose { StickerMidway, StickerPrize, OrganizerMidway, OrganizerPrize, OrganizerLayout }

    public Pose pose;
    /// <summary>
    /// Child index under the manager's Levels, read only for OrganizerLayout; out of range, the
    /// scene stays as built.
    /// </summary>
    public int layout;

    protected override void Awake() => PlayerPrefs.UseTemporaryFile();

    protected override void Start() => StartRoutine(pose switch
    {
        Pose.StickerMidway => Stickers(pairs: 3, leaveOnePicked: true),
        Pose.StickerPrize => Stickers(pairs: int.MaxValue, leaveOnePicked: false),
        Pose.OrganizerMidway => Organizer(placeAll: false),
        Pose.OrganizerPrize => Organizer(placeAll: true),
        _ => ShowLayout(),
    }, "MiniGameShowcase");

    // ---- sticker match ----

    IEnumerator Stickers(int pairs, bool leaveOnePicked)
    {
        var manager = GameObject.FindObjectOfType<StickerManager>();
        if (manager == null) yield break;
        // ToDrop must be above zero, or 0 == 0 would end the wait before any drop was counted.
        yield return Wait.Until(() => manager!.ToDrop > 0 && manager.Dropped == manager.ToDrop);
        yield return Wait.Seconds(1.5f);
        for (int done = 0; done < pairs; done++)
        {
            // The jar is read again each round because picks change it. With sprites a, b, a it
            // takes the two a's; with no pair left the loop ends, which is what stops a count of
            // int.MaxValue.
            var pair = InJar().GroupBy(Kind).FirstOrDefault(g => g.Count() >= 2)?.Take(2).ToArray();
            if (pair == null) break;
            pair[0].Pick();
            yield return Wait.Seconds(0.15f);
            pair[1].Pick();
            yield return Wait.Seconds(0.7f);
        }
        if (leaveOnePicked) InJar().FirstOrDefault()?.Pick();
    }

    static List<CheckSlot> InJar()
    {
        var jar = GameObject.Find("Container");
        if (jar == null) return new();
        // Counts only children at practically full scale whose slot, on their first child, still
        // has a child of its own.
        return jar!.transform.children.Where(r => !r.IsDestroyed && r.localScale.X > 0.99f && r.childCount > 0)
            .Select(r => r.GetChild(0).gameObject.GetComponent<CheckSlot>()).Where(s => s != null && s!.transform.childCount > 0).Select(s => s!).ToList();
    }

    /// <summary>
    /// Slots without a sprite share the empty name, so they would pair with each other.
    /// </summary>
    static string Kind(CheckSlot slot) => slot.GetComponent<SpriteRenderer>()?.sprite?.name ?? "";

    // ---- organizer ----

    IEnumerator Organizer(bool placeAll)
    {
        yield return null;
        var loose = GameObject.FindObjectsOfType<Drag>().Where(d => d.isActiveAndEnabled).ToList();
        // Rounds down: of 5 pieces, 2 are placed and the third is held.
        int toPlace = placeAll ? loose.Count : loose.Count / 2;
        for (int i = 0; i < loose.Count; i++)
        {
            var piece = loose[i];
            var area = GameObject.Find(Drag.TargetPrefix + piece.name);
            if (area == null) continue;
            var from = (Vector2)piece.transform.position;
            // The last shown mid-play stays in the hand, halfway up from the table.
            var to = i < toPlace ? area!.transform.position : Vector2.Lerp(from, area!.transform.position, 0.45f) + new Vector2(0.6f, 0f);
            piece.Press(from);
            for (int f = 1; f <= 14; f++) { piece.Follow(Vector2.Lerp(from, to, f / 14f)); yield return null; }
            // Ending before Release is what keeps the piece in the hand.
            if (i >= toPlace) yield break;
            piece.Release();
            yield return Wait.Seconds(0.25f);
        }
    }

    IEnumerator ShowLayout()
    {
        yield return null;
        var manager = GameObject.FindObjectOfType<OrganizerManager>();
        if (manager?.Levels == null || layout < 0 || layout >= manager.Levels!.transform.childCount) yield break;
        for (int i = 0; i < manager.Levels.transform.childCount; i++) manager.Levels.transform.GetChild(i).gameObject.SetActive(i == layout);
        var wall = GameObject.Find("bg")?.GetComponent<SpriteRenderer>();
        var mold = GameObject.Find("Mold")?.GetComponent<SpriteRenderer>();
        // A layout beyond the end of either array keeps the picture already there.
        if (wall != null && layout < manager.Levels_BG.Length) wall!.sprite = manager.Levels_BG[layout];
        if (mold != null && layout < manager.Level_Mold.Length) mold!.sprite = manager.Level_Mold[layout];
    }
}
