namespace Game;

// What a painted area looks like once later modules have run over it.
public sealed partial class ModulesControl
{
    /// <summary>
    /// Whether a module after <paramref name="index"/> and before <paramref name="finished"/> works the same picture
    /// as that module's area: a peel or a wipe that took the paint off again (its own surface is gone with it), or a
    /// second coat that shows it in its own place. A painted area is shown as its step's end state only when no such
    /// module has finished; one still to come finds the paint on the face, as it would have in play.
    /// </summary>
    bool PictureWorkedAgain(int index, int finished)
    {
        var modules = Modules;
        var picture = AreaPicture(modules[index]);
        if (picture == null) return false;
        for (int j = index + 1; j < finished && j < modules.Count; j++)
            if (modules[j].moduleType == ModuleType.MakeOver && AreaPicture(modules[j]) == picture) return true;
        return false;
    }

    /// <summary>A module's area goes: its own picture and every surface copy painted or wiped on it.</summary>
    static void HideArea(MakeUpModule m, int index)
    {
        m.pos.Alive()?.gameObject.SetActive(false);
        m.scratchObject.Alive()?.SetActive(false);
        var place = m.pos.Alive()?.parent;
        if (place == null) return;
        string copyName = "Module_" + (index + 1) + "_Object";
        for (int i = 0; i < place!.childCount; i++)
            if (place.GetChild(i).name == copyName) place.GetChild(i).gameObject.SetActive(false);
    }

    static Sprite? AreaPicture(MakeUpModule m) => m.pos.Alive()?.GetComponent<SpriteRenderer>()?.sprite;
}
