namespace Game;

/// <summary>
/// What the bandage level and Face9 share besides their routines' shape: the character, the three-part press tool
/// with its in-position, and the tools of their common spa half with their in-positions (each level's own hooks
/// play them, with its own values).
/// </summary>
public abstract class PressAndSpaLevel : StoryLevel
{
    /// <summary>The character; placed by the end view.</summary>
    public GameObject? Face;
    public GameObject? Tool3_Parent, Tool8_Parent, Tool10_Parent, Tool12_Parent, Tool14_Parent, SpaModule6;
    public Transform? Tool3_ScenePos, Tool8_PosIn, Tool10_PosIn, Tool12_PosIn, Tool14_PosIn;
}
