/*
 * Holds the levels as plain data and paints nothing itself. Building the All table calls the
 * drawing factories, which the using static line lets it name without their class, and stores the
 * action each one returns in a Piece. A level is then one Layout: its title and colours, plus
 * pieces that each carry a size, a target place and a drawing that runs only when it is invoked
 * with a pen. Nothing checks the values here, so a place outside the mould or two overlapping
 * pieces would go unnoticed until the level is seen.
 */
using static Content.MiniGames.OrganizerArt;

namespace Content.MiniGames;

/// <summary>
/// The eighteen organizer layouts, one per level: what is being tidied (a pencil case, a make-up box, a
/// kitchen drawer ...), its colours, and each thing with its size and its place in the mould. Places are
/// world points inside the mould (x -4.3..4.3, y -1.3..6.1); the things start on the table below it.
/// </summary>
internal static class OrganizerLayouts
{
    /// <summary>
    /// Name is separate from the drawing: Pen uses the Pencil art, Belt uses Ruler and Thread uses
    /// Spool, so neither can be worked out from the other. Names differ within one layout, which is
    /// why a second seed packet is called MoreSeeds, but they do repeat between layouts, as Apple
    /// does in the fridge and the lunch box. Code that looks a piece up by name therefore has to
    /// stay inside one layout. Draw knows nothing of Width and Height, as it works in fractions of
    /// the box.
    /// </summary>
    public sealed record Piece(string Name, float Width, float Height, float X, float Y, Action<OrganizerPen> Draw)
    {
        /// <summary>
        /// Worked out from Width and Height on each read, so a copy made with a changed Width
        /// cannot keep an old size. The proportions matter as well, because the art follows the
        /// box: the same Book drawing is an upright book at 1.0 by 2.8 and one lying flat at 2.6 by
        /// 1.0.
        /// </summary>
        public Vector2 Size => new(Width, Height);
        /// <summary>
        /// The target in world units, not the place where the piece starts. The table's numbers fit
        /// when it is read as the piece's centre: the wardrobe's Belt at x 3.0 with width 2.6 then
        /// spans 1.7 to 4.3, ending exactly on the mould's right edge. When moving or resizing a
        /// piece, check Place plus and minus half of Size against the mould's limits and against
        /// its neighbours.
        /// </summary>
        public Vector2 Place => new(X, Y);
    }

    /// <summary>
    /// Four colours in a row share one type, so swapping two of them in the table still compiles
    /// and only shows on screen. The record cannot be reassigned, but Pieces is an ordinary array
    /// held by reference: writing to an element would change that level for the rest of the run.
    /// For the same reason two layouts with equal contents do not compare as equal, since arrays
    /// are compared by identity.
    /// </summary>
    public sealed record Layout(string Title, Color Frame, Color Inner, Color SkyTop, Color SkyBottom, Piece[] Pieces);

    /// <summary>
    /// Short name that keeps the table's rows readable. It is a method, not a field, so it works
    /// while All is still being filled, wherever it stands in the class. An exception thrown from
    /// here at that time would fail the class's set-up, and with it every level, not just the row
    /// with the bad string.
    /// </summary>
    static Color H(string hex) => Color.Html(hex);

    /// <summary>
    /// The order is the level order, counted from zero: Pencil case is 0 and Spa tray is 17. Adding
    /// a layout at the end leaves the others where they are, while inserting one shifts the index
    /// of all that follow. Each layout has five or six pieces. The whole table is built in one go
    /// and then shared, so the drawings are made once, with their colours already fixed, and
    /// readonly protects the array reference but not its elements.
    /// </summary>
    public static readonly Layout[] All =
    {
        new("Pencil case", H("#42A5F5"), H("#E3F2FD"), H("#B3E5FC"), H("#4FC3F7"), new Piece[]
        {
            new("Pencil", 0.6f, 3.4f, -3.2f, 2.4f, Pencil(H("#FDD835"))),
            new("Crayon", 0.6f, 2.4f, -2.2f, 2.4f, Crayon(H("#E53935"))),
            new("Ruler", 4.4f, 0.9f, 1.2f, 4.9f, Ruler(H("#FFEE58"))),
            new("Eraser", 1.5f, 0.9f, 0.3f, 1.0f, Eraser(H("#1E88E5"))),
            new("Sharpener", 1.0f, 1.0f, 2.6f, 1.0f, Sharpener(H("#AB47BC"))),
        }),
        new("Make-up box", H("#EC407A"), H("#FCE4EC"), H("#F8BBD0"), H("#F06292"), new Piece[]
        {
            new("Lipstick", 0.9f, 2.0f, -3.3f, 4.2f, Lipstick(H("#D81B60"))),
            new("Compact", 1.8f, 1.8f, -0.4f, 4.2f, Compact(H("#F48FB1"), H("#FFCCBC"))),
            new("Mascara", 0.8f, 2.4f, 3.0f, 4.0f, Mascara(H("#212121"))),
            new("Brush", 1.0f, 2.6f, -2.4f, 0.6f, MakeupBrush(H("#8D6E63"), H("#FFE0B2"))),
            new("Polish", 1.1f, 1.7f, 0.4f, 0.6f, NailPolish(H("#E91E63"))),
            new("Mirror", 1.5f, 2.4f, 2.9f, 0.6f, HandMirror(H("#CE93D8"))),
        }),
        new("Desk", H("#8D6E63"), H("#D7CCC8"), H("#FFE0B2"), H("#FFB74D"), new Piece[]
        {
            new("Book", 1.9f, 2.6f, -2.7f, 3.6f, Book(H("#43A047"), H("#FFF176"))),
            new("Mug", 1.7f, 1.6f, 0.4f, 4.4f, Mug(H("#EF5350"))),
            new("Notepad", 1.8f, 2.2f, 3.0f, 3.8f, Notepad(H("#FFCA28"))),
            new("Pen", 0.5f, 3.0f, -0.7f, 0.6f, Pencil(H("#3949AB"))),
            new("Tape", 1.4f, 1.4f, 1.7f, 0.6f, Tape()),
        }),
        new("Kitchen drawer", H("#90A4AE"), H("#ECEFF1"), H("#DCEDC8"), H("#9CCC65"), new Piece[]
        {
            new("Spoon", 0.9f, 3.2f, -3.4f, 2.4f, Spoon(H("#FF7043"))),
            new("Fork", 0.9f, 3.2f, -2.0f, 2.4f, Fork(H("#FF7043"))),
            new("Knife", 0.8f, 3.4f, -0.6f, 2.4f, Knife(H("#5D4037"))),
            new("Spatula", 1.2f, 3.4f, 1.2f, 2.4f, Spatula(H("#26A69A"))),
            new("Whisk", 1.3f, 3.2f, 3.2f, 2.4f, Whisk()),
        }),
        new("Fridge shelf", H("#4DD0E1"), H("#FFFFFF"), H("#E0F7FA"), H("#80DEEA"), new Piece[]
        {
            new("Milk", 1.2f, 2.4f, -3.2f, 4.0f, Milk()),
            new("Cheese", 1.8f, 1.4f, -0.6f, 4.3f, Cheese()),
            new("Apple", 1.4f, 1.4f, 2.0f, 4.3f, Apple(H("#E53935"))),
            new("Egg", 1.0f, 1.2f, 3.6f, 4.3f, Egg()),
            new("Carrot", 1.0f, 2.4f, -1.6f, 0.5f, Carrot()),
            new("Juice", 1.2f, 1.8f, 1.4f, 0.5f, JuiceBox(H("#FF9800"))),
        }),
        new("Bathroom shelf", H("#26A69A"), H("#E0F2F1"), H("#B2EBF2"), H("#4DB6AC"), new Piece[]
        {
            new("Toothbrush", 0.7f, 2.8f, -3.4f, 3.4f, Toothbrush(H("#29B6F6"))),
            new("Toothpaste", 1.1f, 2.6f, -2.0f, 3.4f, Tube(H("#E3F2FD"), H("#E53935"))),
            new("Shampoo", 1.4f, 2.6f, 0.0f, 3.4f, Bottle(H("#BA68C8"), H("#7B1FA2"))),
            new("Soap", 1.7f, 1.1f, 2.6f, 4.2f, Soap(H("#F48FB1"))),
            new("Comb", 2.8f, 0.9f, 1.6f, 0.5f, Comb(H("#FFB300"))),
        }),
        new("Toy box", H("#E53935"), H("#FFF3E0"), H("#FFF59D"), H("#FFB74D"), new Piece[]
        {
            new("Ball", 1.8f, 1.8f, -2.8f, 4.2f, Ball(H("#1E88E5"), H("#FFEB3B"))),
            new("Teddy", 1.8f, 2.2f, 0.0f, 4.0f, Teddy()),
            new("Block", 1.4f, 1.4f, 2.9f, 4.2f, Block(H("#43A047"), H("#FFEB3B"))),
            new("Car", 2.4f, 1.5f, -1.6f, 0.6f, ToyCar(H("#EF5350"))),
            new("Duck", 1.6f, 1.5f, 2.0f, 0.6f, Duck()),
        }),
        new("Sewing kit", H("#7E57C2"), H("#EDE7F6"), H("#E1BEE7"), H("#9575CD"), new Piece[]
        {
            new("Scissors", 1.4f, 2.6f, -3.1f, 2.6f, Scissors(H("#EC407A"))),
            new("Spool", 1.2f, 1.6f, -0.9f, 4.1f, Spool(H("#29B6F6"))),
            new("Button", 1.1f, 1.1f, 1.3f, 4.3f, SewingButton(H("#FFCA28"))),
            new("Thimble", 1.0f, 1.2f, 3.3f, 4.2f, Thimble()),
            new("Pincushion", 1.8f, 1.6f, 0.2f, 0.8f, Pincushion()),
            new("Thread", 1.2f, 1.6f, 2.7f, 0.9f, Spool(H("#66BB6A"))),
        }),
        new("Jewellery box", H("#AD1457"), H("#4A148C"), H("#F3E5F5"), H("#CE93D8"), new Piece[]
        {
            new("Ring", 1.1f, 1.4f, -3.0f, 4.6f, Ring(H("#E91E63"))),
            new("Earrings", 1.6f, 1.3f, 0.0f, 4.6f, Earrings(H("#29B6F6"))),
            new("Watch", 1.1f, 2.4f, 3.0f, 4.0f, Watch(H("#6D4C41"))),
            new("Bracelet", 1.8f, 1.8f, -2.4f, 1.0f, Bracelet(H("#26A69A"))),
            new("Necklace", 2.2f, 1.9f, 0.8f, 1.0f, Necklace(H("#E53935"))),
        }),
        new("Tool box", H("#F4511E"), H("#455A64"), H("#FFCCBC"), H("#FF8A65"), new Piece[]
        {
            new("Hammer", 1.6f, 3.0f, -3.2f, 2.6f, Hammer()),
            new("Screwdriver", 0.8f, 3.0f, -1.4f, 2.6f, Screwdriver(H("#FDD835"))),
            new("Wrench", 1.0f, 3.2f, 0.2f, 2.6f, Wrench()),
            new("Nut", 1.1f, 1.1f, 2.2f, 4.5f, Nut()),
            new("Tape", 1.4f, 1.4f, 2.4f, 1.0f, Tape()),
        }),
        new("Wardrobe", H("#6D4C41"), H("#EFEBE9"), H("#D1C4E9"), H("#B39DDB"), new Piece[]
        {
            new("Shirt", 2.4f, 2.2f, -2.6f, 4.2f, Shirt(H("#42A5F5"))),
            new("Dress", 2.0f, 2.8f, 0.4f, 3.9f, Dress(H("#EC407A"))),
            new("Hat", 2.2f, 1.4f, 3.0f, 4.6f, SunHat(H("#FFE082"))),
            new("Shoe", 2.0f, 1.2f, -2.4f, 0.6f, Shoe(H("#8D6E63"))),
            new("Sock", 1.2f, 1.8f, 0.6f, 0.7f, Sock(H("#66BB6A"))),
            new("Belt", 2.6f, 0.6f, 3.0f, 1.6f, Ruler(H("#795548"))),
        }),
        new("Lunch box", H("#1E88E5"), H("#FFFDE7"), H("#C8E6C9"), H("#81C784"), new Piece[]
        {
            new("Sandwich", 2.4f, 2.2f, -2.4f, 3.9f, Sandwich()),
            new("Apple", 1.4f, 1.4f, 0.8f, 4.4f, Apple(H("#7CB342"))),
            new("Juice", 1.2f, 1.8f, 3.0f, 4.0f, JuiceBox(H("#AB47BC"))),
            new("Carrot", 1.0f, 2.4f, -2.8f, 0.6f, Carrot()),
            new("Cookie", 1.4f, 1.4f, 0.2f, 0.8f, Cookie()),
            new("Cheese", 1.6f, 1.2f, 2.8f, 0.9f, Cheese()),
        }),
        new("Paint set", H("#FDD835"), H("#FFFFFF"), H("#FFF9C4"), H("#FFD54F"), new Piece[]
        {
            new("Palette", 2.6f, 2.2f, -2.2f, 4.0f, Palette()),
            new("RedPaint", 0.9f, 2.0f, 1.0f, 4.1f, Tube(H("#E53935"), H("#424242"))),
            new("BluePaint", 0.9f, 2.0f, 2.2f, 4.1f, Tube(H("#1E88E5"), H("#424242"))),
            new("GreenPaint", 0.9f, 2.0f, 3.4f, 4.1f, Tube(H("#43A047"), H("#424242"))),
            new("Brush", 0.6f, 3.0f, -0.6f, 1.0f, PaintBrush(H("#5D4037"))),
            new("Crayon", 0.6f, 2.0f, 1.2f, 0.8f, Crayon(H("#8E24AA"))),
        }),
        new("Bookshelf", H("#5D4037"), H("#A1887F"), H("#FFECB3"), H("#FFCA28"), new Piece[]
        {
            new("RedBook", 1.0f, 2.8f, -3.4f, 4.2f, Book(H("#E53935"), H("#FFEB3B"))),
            new("BlueBook", 1.2f, 2.4f, -2.1f, 4.0f, Book(H("#1E88E5"), H("#FFFFFF"))),
            new("GreenBook", 0.9f, 2.6f, -0.9f, 4.1f, Book(H("#43A047"), H("#FFEB3B"))),
            new("Plant", 1.4f, 2.2f, 2.6f, 4.0f, FlowerPot(H("#EC407A"))),
            new("PurpleBook", 2.6f, 1.0f, -1.8f, 0.6f, Book(H("#8E24AA"), H("#FFFFFF"))),
            new("Candle", 0.9f, 1.8f, 2.2f, 0.8f, Candle(H("#FFF8E1"))),
        }),
        new("Nail kit", H("#BA68C8"), H("#F3E5F5"), H("#FCE4EC"), H("#F48FB1"), new Piece[]
        {
            new("PinkPolish", 1.0f, 1.6f, -3.2f, 4.4f, NailPolish(H("#F06292"))),
            new("RedPolish", 1.0f, 1.6f, -1.6f, 4.4f, NailPolish(H("#C62828"))),
            new("BluePolish", 1.0f, 1.6f, 0.0f, 4.4f, NailPolish(H("#1E88E5"))),
            new("File", 0.6f, 2.8f, 2.4f, 3.6f, NailFile()),
            new("Clipper", 0.9f, 1.8f, 3.6f, 3.8f, Clipper()),
            new("Cream", 1.6f, 1.4f, -1.4f, 0.8f, Jar(H("#7B1FA2"), H("#F8BBD0"))),
        }),
        new("Hair salon", H("#00897B"), H("#E0F2F1"), H("#B2DFDB"), H("#4DB6AC"), new Piece[]
        {
            new("Dryer", 2.4f, 2.2f, -2.4f, 4.0f, HairDryer(H("#F06292"))),
            new("Hairbrush", 1.4f, 2.8f, 0.8f, 3.7f, HairBrush(H("#7E57C2"))),
            new("Comb", 2.6f, 0.8f, 2.9f, 5.2f, Comb(H("#26C6DA"))),
            new("Scrunchie", 1.4f, 1.4f, 3.1f, 3.3f, Scrunchie(H("#FFCA28"))),
            new("Clip", 1.8f, 0.8f, -2.6f, 0.8f, HairClip(H("#EC407A"))),
            new("Spray", 1.2f, 2.2f, 0.6f, 0.6f, Bottle(H("#4FC3F7"), H("#0277BD"))),
        }),
        new("Garden shed", H("#558B2F"), H("#DCEDC8"), H("#C5E1A5"), H("#7CB342"), new Piece[]
        {
            new("Can", 2.4f, 2.0f, -2.4f, 4.2f, WateringCan(H("#29B6F6"))),
            new("Trowel", 1.0f, 2.8f, 0.6f, 3.8f, Trowel()),
            new("Pot", 1.6f, 2.2f, 2.8f, 3.9f, FlowerPot(H("#FFEB3B"))),
            new("Seeds", 1.2f, 1.6f, -2.8f, 0.8f, SeedPacket(H("#E53935"))),
            new("Gloves", 1.4f, 1.8f, -0.6f, 0.8f, Gloves(H("#FF7043"))),
            new("MoreSeeds", 1.2f, 1.6f, 1.6f, 0.8f, SeedPacket(H("#7E57C2"))),
        }),
        new("Spa tray", H("#A1887F"), H("#F5F0E6"), H("#E8F5E9"), H("#A5D6A7"), new Piece[]
        {
            new("Towel", 2.6f, 1.4f, -2.2f, 4.6f, Towel(H("#81D4FA"))),
            new("Candle", 1.0f, 2.0f, 1.2f, 4.3f, Candle(H("#F8BBD0"))),
            new("Cucumber", 1.2f, 1.2f, 3.2f, 4.8f, Cucumber()),
            new("Cream", 1.6f, 1.4f, -2.6f, 1.2f, Jar(H("#26A69A"), H("#E0F2F1"))),
            new("BathBomb", 1.4f, 1.4f, 0.0f, 1.2f, BathBomb(H("#CE93D8"))),
            new("Oil", 1.0f, 2.0f, 2.6f, 1.4f, Bottle(H("#FFD54F"), H("#8D6E63"))),
        }),
    };
}
