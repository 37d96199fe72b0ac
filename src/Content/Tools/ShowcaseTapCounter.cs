namespace Content.Tools;

/// <summary>Stands in for a level that counts removed objects (the tap-to-remove tools find it) and shows the count.</summary>
sealed class ShowcaseTapCounter : Behaviour, ITapRemoveCounter
{
    public Text? label;
    public int total;

    public int Task1_Id { get; set; }

    protected override void Update()
    {
        if (label == null) return;
        label.text = Task1_Id >= total ? "All stickers off!" : $"Stickers off: {Task1_Id} / {total}";
    }
}
