/*
 * Paints egg icons by laying a face over one shared shell. Faces are texts whose rows are parted
 * by spaces and counted from the top left corner of the 14 by 14 shell drawing. Paint parses the
 * shell, stamps the face on it and passes the result to Icon.Of. Plain and Rare give Paint their
 * own markings and palettes, while the named faces are constants for callers that choose the
 * palettes.
 */
namespace Blokkar.Content;

/// <summary>Eggs. One that hatches a creature wears its face: digits are the shell, a-e and A-E the features.</summary>
static class EggArt
{
    /// <summary>
    /// A lone dot is an empty row, and the tail of a row may be left out, but leading dots count.
    /// Here rows 0 and 1 are empty, row 2 puts ears at columns 2-3 and 10-11, and rows 5 and 6 put
    /// the eyes at 4 and 9. Two cells mirror each other when their columns add up to 13.
    /// </summary>
    public const string Pig = ". . ..11......11 ..1b......b1 . ....#....# ....#....# .....cccc .....acca .....bbbb";
    public const string Cow = ". . .D...bb.....D .DD.bbb....DD ....bb ....*....#.b ..........bb ..b ..bb.DDDD ....DADDAD ....CCCCCC";
    public const string Sheep = ". . . ...1..1..1 ..1.1....1 .bb.cccccc.bb ....c*cc*c ....cccccc ..1..cbbc..1 ......cc ....1....1";
    public const string Bee = ". ...b......b ....b....b . DD..#....#..DD ED..#....#..DE .D..........D ..bbbbbbbbbb ..bbbbbbbbbb . ...bbbbbbbb";
    public const string Goblin = ". . . 3............2 33.00....00.21 .3c.D#..#D.c1 ......11 ......00 ...#......# ....#*##*#";
    public const string Zombie = ". .....bbbb ....bb.b.b . ...DDD ...D#D...# ...DDD . ....###### ....#*#.*#";
    public const string Skeleton = ". . . . ...###..### ...#c#..#c# ...##....## ......## . ....#.#.#.# ....######";
    public const string Shade = ". . . . .....cddc ...cde##edc ...cde##edc .....cddc . ....b....b .......b";
    public const string Bird = ". . . . ....#....# ....#.DC.# ......CB .11.cccccc.11 .11cddddddc11 ...cdddddcc ....ccccc";
    public const string Parrot = "......dc .....cdc . . ...**....** ...*#.DD.#* .....DDDC .cc...CB...cc .cdc..B...cdc ..bb......bb";
    public const string Owl = ". ..1........1 ..11......11 ...ddd..ddd ..dDDDddDDDd ..dD#DddD#Dd ...dddCBddd ......B ....c.c.c .....c.c.c";
    public const string Villager = ". .....dddc ....ddddcc ...BBBBBBBB dddddcccccccbb ....#....# ......11 ....000000 ...00....00";
    public const string PigZombie = ". . ..11..cccb.1 ..1....ccb .........c ...##...cD .........cb ...*.1111.* ...*.0110.* ....######";
    public const string Blaze = "......d ...d..dd..d ...dddeeddd ....deeed . ...##....## ....*#..#* . .....eeee ....deeeed .....dddd";
    public const string Dragon = "...D......D ...DC....CD ....C....C . c..0D....D0..b cc..D#..#D..bb ccb........bbb c....0..0....b ....###### ....*....*";
    /// <summary>
    /// The horns start at columns 0 and 13, outside the egg, in the margin that the shell drawing
    /// leaves empty.
    /// </summary>
    public const string Bull = "e............e d............d dd..........dd .ddc......cdd ...00....00 ....*....* . ....333333 ....303303 .....D..C ......CC";
    /// <summary>
    /// The claws are digits, so they take the colour of the shell. Their 3s stand on the left and
    /// their 1s on the right, which matches its shading.
    /// </summary>
    public const string Crab = ". 3.3........2.2 333.**..**.222 .32.*#..#*.21 ..2..0..0..1 . .....#..# ......## 2...dddddd...1 .2..cccccc..1 2............1";
    public const string Jackal = "...2......2 ...22....22 ...2b....b2 . ...0......0 ....#....# ...d......d ..ddd.##.ddd ...dddddddd .....dddd";
    public const string Deer = "..c.c....c.c ...cc....cc ....c....c . .33........22 ....#....# . ...D..##..D .....DDDD ..D...DD...D ....D";
    public const string Moose = "d.d.d....d.d.d ddddd....ddddd .cccc....cccc ....c....c . ....*....* .....3333 ....333333 ....303303 .....2222 ......00";
    public const string Mushroom = ". .....dddc ...ddd*dccc ..d*dddcc*cb .dddcc*ccccbb .bbbbbbbbbbbb . ....#....# ....#....# ......##";
    public const string SmallInvader = "......DD ......b . . .....**** ....**##** ....**##** .....**** . ......bb";
    public const string BigInvader = "..D........D ...b......b ....b....b ......** ......#* ...**....** ...#*....#* . ...######## ...#*#**#*# ....######";
    public const string Drowned = ". .....cccb ....cc.cbb ...c...b..b ...cDD..DDb ..b.DE..ED ..b .....#### .....#..#..E .........E";

    /// <summary>
    /// Rows 1 to 12 hold the egg, at its widest from column 2 to 11. High digits lie at the upper
    /// left and low ones at the lower right. Moving the outline shifts it under every face, since
    /// faces are placed by fixed rows and columns.
    /// </summary>
    const string Shell = """
        ..............
        .....3333.....
        ....344322....
        ...34432222...
        ...34322222...
        ..3332222221..
        ..3322222221..
        ..3222222221..
        ..3222222221..
        ..2222222211..
        ..2222222211..
        ...12222111...
        ....111110....
        ..............
        """;

    /// <summary>
    /// The seven specks are all b, so the third palette paints nothing here and only fills its
    /// place.
    /// </summary>
    public static PixelCanvas Plain => Paint(". . . .......b ....b . .........b ...b ......b .........b ....b", Palette.Bone, Palette.Wood, Palette.Wood);

    /// <summary>
    /// The lower-case cells form a Gold zigzag in rows 5 to 7, with five single Diamond cells
    /// around it.
    /// </summary>
    public static PixelCanvas Rare =>
        Paint(". . . . ......D ...d...d...d ..d.d.c.c.c ..D..c.D.b . ....D....C", Palette.Amethyst, Palette.Gold, Palette.Diamond);

    /// <summary>
    /// Giving shell to both steps lets the digits of a face match the egg: a 1 in the ears of Pig
    /// has the same shade as a 1 on the shell's edge. Stamping at 0, 0 makes the rows and columns
    /// of the face those of the shell.
    /// </summary>
    public static PixelCanvas Paint(string face, Palette shell, Palette first, Palette second) =>
        Icon.Of(PixelCanvas.Parse(Shell, shell).Stamp(face, 0, 0, shell, first, second));
}
