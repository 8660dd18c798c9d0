/*
 * Holds the resort's coordinates as data: places that may stand on other places, and close-ups
 * that point at a place and at the view they are entered from. The area builders read these
 * records and ResortBuilder.View turns a close-up's local eye and target into world points. Static
 * fields are filled in from top to bottom, so a place or view must be declared after those it
 * refers to. Between the nested classes references run one way, from the jetty back through beach
 * and pool to the cottage; a reference the other way could read a field that is still null.
 */
using System.Numerics;

namespace Lagoon.Scenes.Main.Resort;

/// <summary>
/// Where everything of the resort stands: the viewpoint ring, the places of the furniture and of every lock,
/// item-use object and pickup, and the close-up views with the tap boxes that enter them. Metres; +X east,
/// +Y up, +Z south. The cottage stands on a plinth, so its floor is <see cref="Cottage.Floor"/> above the sand.
/// The areas build what stands here; a lock, gimmick or pickup is dropped onto its named place.
/// </summary>
public static class ResortLayout
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// The first three numbers are the centre and the last three the full size, so a box standing
    /// on its place's base needs a centre height of half its height.
    /// </summary>
    private static Box B(float cx, float cy, float cz, float sx, float sy, float sz) => new(V(cx, cy, cz), V(sx, sy, sz));

    /// <summary>A world point in the frame of a place that stands on nothing.</summary>
    private static Vector3 W(Place place, float x, float y, float z) =>
        Vector3.Transform(V(x, y, z) - place.Offset, Quaternion.Inverse(place.Rotation));

    /// <summary>The four viewpoints in the middle of the cottage's living room, in turning-right order.</summary>
    public static class Ring
    {
        /// <summary>
        /// These are world points, not offsets on a place. Each eye stands 0.3 m back from the
        /// middle, away from the wall it faces, and 1.6 m above the floor (2.8 - 1.2). The heights
        /// are written out, so a change to Cottage.Floor does not move them.
        /// </summary>
        public static readonly (Vector3 Eye, Vector3 Target)[] Viewpoints =
        {
            (V(0f, 2.8f, 0.3f), V(0f, 2.15f, -2.9f)),
            (V(-0.3f, 2.8f, 0f), V(3.4f, 2.15f, 0f)),
            (V(0f, 2.8f, -0.3f), V(0f, 2.2f, 2.9f)),
            (V(0.3f, 2.8f, 0f), V(-3.4f, 2.2f, 0f)),
        };

        /// <summary>
        /// Listed in the order of Viewpoints, north, east, south, west, so index 1 is the east view
        /// in both; reorder the two together.
        /// </summary>
        public static readonly string[] Names = { "View North", "View East", "View South", "View West" };
    }

    /// <summary>The living room of the cottage, where the game starts.</summary>
    public static class Cottage
    {
        /// <summary>
        /// The back room and the balcony use this height too. World points passed to W and the
        /// ring's eyes have it worked into their numbers and need changing by hand.
        /// </summary>
        public const float Floor = 1.2f;

        // North wall: the TV corner, the basket and the side table with the small box.
        public static readonly Place TVBoard = new("TVBoard", null, V(0f, Floor, -2.6f));
        /// <summary>
        /// TVBoard has to be declared above this line. If it were still null here, On would be null
        /// as well, and the offset would quietly be read as a world position near the origin.
        /// </summary>
        public static readonly Place TV = new("TV", TVBoard, V(0f, 0.56f, -0.1f));
        public static readonly Place TVScreen = new("TVScreen", TV, V(0f, 0.55f, 0.04f));
        /// <summary>
        /// Same point as TVScreen but 5 mm further out, which keeps the two surfaces out of one
        /// plane.
        /// </summary>
        public static readonly Place ConsoleWinScreen = new("ConsoleWinScreen", TV, V(0f, 0.55f, 0.045f));
        public static readonly Place GameConsole = new("GameConsole", TVBoard, V(0.68f, 0.56f, 0.06f));
        /// <summary>
        /// A tilt of 50 turns the front more up than out: its direction in the console's frame is
        /// about (0, 0.77, 0.64).
        /// </summary>
        public static readonly Place GameConsoleLock = new("GameConsoleLock", GameConsole, V(0f, 0.1f, 0.17f), Tilt: 50f);
        public static readonly Place TVBoardLock = new("TVBoardLock", TVBoard, V(0f, 0.3f, 0.251f));
        public static readonly Place TVBoardPickup = new("TVBoardPickup", TVBoard, V(0f, 0.1f, 0f));
        /// <summary>
        /// A yaw of 25 points the front at about (0.42, 0, 0.91), south and a little east, which
        /// turns the basket from its corner towards the room.
        /// </summary>
        public static readonly Place Basket = new("Basket", null, V(-2.35f, Floor, -2.3f), Yaw: 25f);
        public static readonly Place BasketPickup = new("BasketPickup", Basket, V(0f, 0.43f, 0f));
        public static readonly Place SideTable = new("SideTable", null, V(1.75f, Floor, -2.45f), Yaw: -10f);
        public static readonly Place SideTableLock = new("SideTableLock", SideTable, V(0f, 0.34f, 0.312f));
        public static readonly Place SideTablePickup = new("SideTablePickup", SideTable, V(0f, 0.08f, 0f));
        /// <summary>
        /// Places can be nested several deep. The pickup in this box is 1.2 + 0.6 + 0.02 = 1.82 m
        /// up in the world, and moving the side table carries box, lock and pickup along.
        /// </summary>
        public static readonly Place SmallBox = new("SmallBox", SideTable, V(0f, 0.6f, 0.02f));
        public static readonly Place SmallBoxLock = new("SmallBoxLock", SmallBox, V(0f, 0.065f, 0.117f));
        public static readonly Place SmallBoxPickup = new("SmallBoxPickup", SmallBox, V(0f, 0.02f, 0f));

        // East wall: the closet with the tool box inside, the balcony door, the cupboard.
        public static readonly Place Closet = new("Closet", null, V(3.08f, Floor, -1.95f), Yaw: -90f);
        public static readonly Place ClosetLock = new("ClosetLock", Closet, V(0f, 1.15f, 0.336f));
        public static readonly Place ToolBox = new("ToolBox", Closet, V(0f, 0.04f, 0.02f));
        public static readonly Place ToolBoxLock = new("ToolBoxLock", ToolBox, V(0f, 0.12f, 0.137f));
        public static readonly Place ToolBoxPickup = new("ToolBoxPickup", ToolBox, V(0f, 0.02f, 0f));
        public static readonly Place BalconyDoor = new("BalconyDoor", null, V(3.5f, Floor, 0f), Yaw: -90f);
        /// <summary>
        /// With a yaw of -90 the frame's +X runs along world +Z and its front faces west. The
        /// offset therefore lands at (3.39, 2.45, -1.05), to the left for a player facing the door.
        /// </summary>
        public static readonly Place BalconyDoorLock = new("BalconyDoorLock", BalconyDoor, V(-1.05f, 1.25f, 0.11f));
        public static readonly Place Cupboard = new("Cupboard", null, V(3.15f, Floor, 2.0f), Yaw: -90f);
        /// <summary>
        /// Left and right are those of a player looking at the cupboard: negative X is the left
        /// compartment, positive X the right one with the screws and towels.
        /// </summary>
        public static readonly Place CupboardLeftLock = new("CupboardLeftLock", Cupboard, V(-0.35f, 0.62f, 0.273f));
        public static readonly Place CupboardLeftPickup = new("CupboardLeftPickup", Cupboard, V(-0.35f, 0.04f, 0f));
        public static readonly Place CupboardScrews = new("CupboardScrews", Cupboard, V(0.35f, 0.5f, 0.255f));
        public static readonly Place CupboardTowels = new("CupboardTowels", Cupboard, V(0.35f, 0.03f, 0f));

        // South wall: the glass door to the pool.
        public static readonly Place PoolDoor = new("PoolDoor", null, V(0f, Floor, 3.0f), Yaw: 180f);
        /// <summary>
        /// A yaw of 180 reverses both X and Z, so +1.65 comes out at world x -1.65, on the player's
        /// right when facing south.
        /// </summary>
        public static readonly Place PoolDoorLock = new("PoolDoorLock", PoolDoor, V(1.65f, 1.25f, 0.11f));

        // West wall: the boarded door of the back room, the bookshelf, the painting.
        public static readonly Place CottageDoor = new("CottageDoor", null, V(-3.5f, Floor, 0.8f), Yaw: 90f);
        public static readonly Place CottageDoorBoards = new("CottageDoorBoards", CottageDoor, V(0f, 1.05f, 0.14f));
        public static readonly Place Bookshelf = new("Bookshelf", null, V(-3.2f, Floor, -1.75f), Yaw: 90f);
        /// <summary>
        /// The origin is at floor level although the painting hangs higher, so its view and tap box
        /// use a height of 1.4 for the middle.
        /// </summary>
        public static readonly Place ArrowPainting = new("ArrowPainting", null, V(-3.39f, Floor, 2.15f), Yaw: 90f);

        /// <summary>
        /// Eye and target are in the board's frame: here the world eye is (0.15, 2.29, -0.72). A
        /// null From makes this a view of the ring, with Depth 1.
        /// </summary>
        public static readonly CloseUp TVBoardView = new("TV board", TVBoard, null, V(0.15f, 1.09f, 1.88f), V(0.15f, 0.67f, 0.02f), B(0f, 0.8f, 0.05f, 2.0f, 1.6f, 0.65f));
        public static readonly CloseUp BasketView = new("Basket", Basket, null, V(0f, 1.05f, 1.05f), V(0f, 0.25f, 0f), B(0f, 0.27f, 0f, 0.72f, 0.56f, 0.72f));
        public static readonly CloseUp SideTableView = new("Side table", SideTable, null, V(0.07f, 0.86f, 1.08f), V(0.07f, 0.36f, 0.07f), B(0f, 0.42f, 0f, 0.72f, 0.86f, 0.72f));
        public static readonly CloseUp ClosetView = new("Closet", Closet, null, V(0.22f, 1.49f, 2.98f), V(0.22f, 1.05f, -0.03f), B(0f, 1.1f, 0.02f, 1.3f, 2.25f, 0.66f));
        /// <summary>
        /// Naming ClosetView as From puts the tap box on the closet's screen and gives Depth 2.
        /// ClosetView must stay declared above, since a null From would make this a ring view.
        /// </summary>
        public static readonly CloseUp ToolBoxView = new("Tool box", ToolBox, ClosetView, V(0f, 0.6f, 0.8f), V(0f, 0.12f, 0f), B(0f, 0.14f, 0f, 0.56f, 0.32f, 0.32f));
        public static readonly CloseUp CupboardView = new("Cupboard", Cupboard, null, V(0.14f, 1.15f, 1.85f), V(0.14f, 0.61f, -0.03f), B(0f, 0.5f, 0.02f, 1.5f, 1.05f, 0.6f));
        public static readonly CloseUp CupboardRightDoorView = new("Cupboard right door", Cupboard, CupboardView, V(0.43f, 0.7f, 1.32f), V(0.43f, 0.49f, 0.25f), B(0.35f, 0.5f, 0.27f, 0.68f, 0.88f, 0.06f));
        /// <summary>
        /// This box covers nearly the same area as the right door's but ends at z 0.27, where the
        /// door's reaches 0.30. Seen from the front, the door's box is the nearer one.
        /// </summary>
        public static readonly CloseUp CupboardRightInsideView = new("Cupboard right compartment", Cupboard, CupboardView, V(0.42f, 0.85f, 1.18f), V(0.42f, 0.39f, -0.03f), B(0.35f, 0.48f, 0.02f, 0.66f, 0.86f, 0.5f));
        public static readonly CloseUp CottageDoorView = new("Cottage door", CottageDoor, null, V(0.21f, 1.73f, 2.55f), V(0.21f, 1.06f, 0f), B(0f, 1.05f, 0.15f, 1.1f, 2.15f, 0.3f));
        public static readonly CloseUp BookshelfView = new("Bookshelf", Bookshelf, null, V(0.21f, 1f, 2.58f), V(0.21f, 0.92f, 0.01f), B(0f, 1.0f, 0.02f, 1.36f, 2.04f, 0.44f));
        public static readonly CloseUp ArrowPaintingView = new("Painting", ArrowPainting, null, V(0f, 1.4f, 1.25f), V(0f, 1.4f, 0f), B(0f, 1.4f, 0.03f, 1.05f, 0.72f, 0.08f));
    }

    /// <summary>The store room behind the boarded door.</summary>
    public static class BackRoom
    {
        public static readonly Place Shelf = new("BackRoomShelf", null, V(-6.15f, Cottage.Floor, 0f), Yaw: 90f);
        public static readonly Place Crate = new("BackRoomCrate", null, V(-5.4f, Cottage.Floor, 1.3f), Yaw: 70f);
        public static readonly Place BottlePickup = new("BackRoomBottle", Crate, V(0f, 0.5f, 0f));

        /// <summary>
        /// The tap box is on the door, but the camera belongs in the room behind it. W turns world
        /// points into the door's frame, so the eye becomes (0, 1.6, -0.2), just behind the front,
        /// and ResortBuilder.View turns it back. W undoes one offset and one rotation, so it fits
        /// places whose On is null, such as this door.
        /// </summary>
        public static readonly CloseUp View = new("Back room", Cottage.CottageDoor, null,
            W(Cottage.CottageDoor, -3.7f, 2.8f, 0.8f), W(Cottage.CottageDoor, -6.4f, 1.9f, 0.5f), B(0f, 1.05f, 0f, 1.0f, 2.1f, 0.3f));

        public static readonly CloseUp ShelfView = new("Back-room shelf", Shelf, View, V(0.19f, 1.31f, 2.43f), V(0.19f, 0.9f, 0.03f), B(0f, 0.95f, 0.02f, 1.66f, 1.95f, 0.46f));
    }

    /// <summary>The wooden balcony off the living room's east side, above the garden.</summary>
    public static class Balcony
    {
        /// <summary>
        /// The yaw of -41 faces the chest south-west, and the table's -129 faces it north-west, so
        /// both turn in towards the middle of the balcony and back to the cottage.
        /// </summary>
        public static readonly Place Chest = new("Chest", null, V(6.1f, Cottage.Floor, -2.15f), Yaw: -41f);
        public static readonly Place ChestLock = new("ChestLock", Chest, V(0f, 0.26f, 0.257f));
        public static readonly Place ChestPickup = new("ChestPickup", Chest, V(0f, 0.04f, 0f));
        public static readonly Place Table = new("BalconyTable", null, V(6.3f, Cottage.Floor, 1.95f), Yaw: -129f);
        public static readonly Place BlockTowers = new("BlockTowers", Table, V(-0.1f, 0.72f, 0.1f));
        public static readonly Place Plate = new("Plate", Table, V(0.22f, 0.72f, -0.16f));
        public static readonly Place LaundryLine = new("LaundryLine", null, V(7.65f, Cottage.Floor, 0.15f), Yaw: -90f);
        /// <summary>
        /// Stands at height 0 on the garden ground, 1.2 m below the balcony's floor, unlike the
        /// other furniture here.
        /// </summary>
        public static readonly Place GardenFence = new("GardenFence", null, V(13f, 0f, 0f), Yaw: -90f);

        /// <summary>
        /// The world eye (4.1, 2.9, 0.2) is 0.6 m beyond the door, so it becomes (0.2, 1.7, -0.6)
        /// in the door's frame. From is null: the door is tapped from the living room's ring.
        /// </summary>
        public static readonly CloseUp View = new("Balcony", Cottage.BalconyDoor, null,
            W(Cottage.BalconyDoor, 4.1f, 2.9f, 0.2f), W(Cottage.BalconyDoor, 9f, 1.5f, -0.1f), B(0f, 1.1f, 0f, 1.4f, 2.2f, 0.3f));

        public static readonly CloseUp ChestView = new("Chest", Chest, View, V(0f, 1.0f, 1.15f), V(0f, 0.33f, 0f), B(0f, 0.33f, 0f, 1.0f, 0.72f, 0.6f));
        public static readonly CloseUp TableView = new("Balcony table", Table, View, V(0.07f, 1.04f, 1.17f), V(0.07f, 0.52f, 0.12f), B(0f, 0.5f, 0f, 0.9f, 1.0f, 0.9f));
        public static readonly CloseUp LaundryView = new("Laundry line", LaundryLine, View, V(0.18f, 0.9f, 2.07f), V(0.18f, 0.79f, 0.03f), B(0f, 1.2f, 0f, 3.0f, 1.4f, 0.4f));
        /// <summary>
        /// The eye is at world x 13 - 4.8 = 8.2, out past the laundry line at 7.65, so the washing
        /// is not in the way. The field of view is wider than the default 60 for a fence whose tap
        /// box is 10.4 m long.
        /// </summary>
        public static readonly CloseUp FenceView = new("Garden fence", GardenFence, View, V(0.48f, 3.6f, 4.8f), V(0.48f, 0.6f, 0.14f), B(0f, 0.7f, 0f, 10.4f, 1.6f, 0.8f), FieldOfView: 66f);
    }

    /// <summary>The pool terrace south of the cottage, with the bar, the studio and the gate to the beach.</summary>
    public static class Pool
    {
        public static readonly Place Basin = new("PoolBasin", null, V(1f, 0f, 10.75f));
        /// <summary>
        /// Shares x 2.1 with the beach gate, so the gap between the two rows lines up with the way
        /// down; move them together.
        /// </summary>
        public static readonly Place Loungers = new("Loungers", null, V(2.1f, 0f, 15.3f), Yaw: 180f);
        public static readonly Place Suitcase = new("Suitcase", null, V(5.3f, 0f, 9.0f), Yaw: -137f);
        public static readonly Place SuitcaseLock = new("SuitcaseLock", Suitcase, V(0f, 0.546f, 0.257f));
        public static readonly Place DuraluminCase = new("DuraluminCase", Suitcase, V(0f, 0.462f, 0f));
        /// <summary>
        /// A tilt of 90 makes the lock face straight up from the case's lid. In the lock's own
        /// frame +Z is then up and +Y points to the back of the case.
        /// </summary>
        public static readonly Place DuraluminLock = new("DuraluminLock", DuraluminCase, V(0f, 0.146f, 0f), Tilt: 90f);
        public static readonly Place DuraluminPickup = new("DuraluminPickup", DuraluminCase, V(0f, 0.02f, 0f));
        public static readonly Place Bar = new("Bar", null, V(7.3f, 0f, 13.4f), Yaw: -143f);
        public static readonly Place ParasolPoster = new("ParasolPoster", Bar, V(0.55f, 1.7f, -0.89f));
        public static readonly Place StrawHat = new("StrawHat", Bar, V(-0.75f, 1.145f, 0f));
        /// <summary>
        /// The bottles spread 0.28 either side of this point, so their centres end at x -0.12 of
        /// the bar, left of the poster's tap box, which begins at 0.075.
        /// </summary>
        public static readonly Place BarBottles = new("BarBottles", Bar, V(-0.4f, 1.4f, -0.82f));
        public static readonly Place Shell = new("Shell", null, V(5.9f, 0f, 11.4f), Yaw: -141f);
        public static readonly Place StudioDoor = new("StudioDoor", null, V(-4.6f, 0f, 11.8f), Yaw: 90f);
        public static readonly Place StudioDoorLock = new("StudioDoorLock", StudioDoor, V(0.9f, 1.3f, 0.11f));
        public static readonly Place GuitarCase = new("GuitarCase", null, V(-3.9f, 0f, 9.4f), Yaw: 125f);
        public static readonly Place GuitarCaseLock = new("GuitarCaseLock", GuitarCase, V(-0.36f, 0.5f, 0.223f));
        public static readonly Place BeachGate = new("BeachGate", null, V(2.1f, 0f, 17.5f), Yaw: 180f);
        public static readonly Place BeachGateLock = new("BeachGateLock", BeachGate, V(1.0f, 0.8f, 0.166f));

        /// <summary>
        /// In the pool door's frame, which is turned by 180, the eye is (-0.4, 1.7, -1.3): the
        /// negative Z puts the camera outside, on the terrace side.
        /// </summary>
        public static readonly CloseUp View = new("Pool", Cottage.PoolDoor, null,
            W(Cottage.PoolDoor, 0.4f, 2.9f, 4.3f), W(Cottage.PoolDoor, 0.6f, 0.2f, 13f), B(0f, 1.2f, 0f, 2.4f, 2.4f, 0.3f));

        /// <summary>
        /// The box covers one row, and PoolArea mirrors it in X for the other. Its centre must stay
        /// more than half the width, 1.35, from zero, or the two boxes would meet over the path.
        /// </summary>
        public static readonly CloseUp LoungersView = new("Sun loungers", Loungers, View, V(0.36f, 1.68f, 4.77f), V(0.36f, 0.22f, 0.11f), B(-2.45f, 0.45f, 0f, 2.7f, 0.9f, 2.0f));
        public static readonly CloseUp SuitcaseView = new("Suitcase", Suitcase, View, V(0f, 1.3f, 1.3f), V(0f, 0.42f, 0f), B(0f, 0.42f, 0f, 0.95f, 0.9f, 0.7f));
        /// <summary>
        /// Third level down: the pool view is 1, the suitcase 2 and this 3. The tap box starts off,
        /// and the Suitcase gate in PoolArea enables it.
        /// </summary>
        public static readonly CloseUp DuraluminView = new("Duralumin case", DuraluminCase, SuitcaseView, V(0f, 0.6f, 0.45f), V(0f, 0.05f, 0f), B(0f, 0.08f, 0f, 0.5f, 0.18f, 0.36f));
        public static readonly CloseUp BarView = new("Pool bar", Bar, View, V(0.29f, 3.5f, 3.8f), V(0.29f, 1.15f, -0.39f), B(0f, 1.2f, -0.4f, 2.6f, 2.6f, 1.6f));
        public static readonly CloseUp PosterView = new("Parasol poster", ParasolPoster, BarView, V(0f, 0f, 1.0f), V(0f, 0f, 0f), B(0f, 0f, 0.02f, 0.95f, 0.7f, 0.06f));
        public static readonly CloseUp ShellView = new("Giant clam", Shell, View, V(0.17f, 2.04f, 1.54f), V(0.17f, 0.83f, 0.15f), B(0f, 0.75f, 0f, 1.1f, 1.6f, 1.0f));
        public static readonly CloseUp GuitarCaseView = new("Guitar case", GuitarCase, View, V(0f, 1.45f, 0.85f), V(0f, 0.5f, 0f), B(0f, 0.4f, 0f, 1.4f, 0.85f, 0.6f));
        public static readonly CloseUp StudioDoorView = new("Studio door", StudioDoor, View, V(0.36f, 1.97f, 3.35f), V(0.51f, 1.3f, -0.02f), B(0.35f, 1.2f, 0.15f, 2.0f, 2.4f, 0.3f));
        /// <summary>
        /// The tap box is centred 0.3 to the right and spans x -0.9 to 1.5, so that it takes in the
        /// lock at x 1.0.
        /// </summary>
        public static readonly CloseUp BeachGateView = new("Beach gate", BeachGate, View, V(-0.3f, 1.7f, 2.6f), V(0.3f, 0.8f, 0f), B(0.3f, 0.8f, 0.1f, 2.4f, 1.8f, 0.4f));
    }

    /// <summary>The music studio at the side of the pool.</summary>
    public static class Studio
    {
        public static readonly Place Commode = new("Commode", null, V(-10.95f, 0f, 13.55f), Yaw: 90f);
        public static readonly Place CommodeLock = new("CommodeLock", Commode, V(0f, 0.66f, 0.262f));
        public static readonly Place CommodePickup = new("CommodePickup", Commode, V(0f, 0.52f, 0f));
        public static readonly Place Piano = new("ElectricPiano", null, V(-10.85f, 0f, 12.05f), Yaw: 90f);
        public static readonly Place PianoLock = new("PianoLock", Piano, V(0f, 0.9f, 0.1f), Tilt: 80f);
        public static readonly Place PianoPickup = new("PianoPickup", Piano, V(0f, 0.9f, -0.08f));
        /// <summary>
        /// Leans back by 15 degrees, so the page faces slightly upwards.
        /// </summary>
        public static readonly Place MusicSheet = new("MusicSheet", Piano, V(0f, 1.2f, -0.12f), Tilt: 15f);
        public static readonly Place Desk = new("Desk", null, V(-10.8f, 0f, 10.25f), Yaw: 90f);
        public static readonly Place DeskLock = new("DeskLock", Desk, V(0.45f, 0.62f, 0.372f));
        public static readonly Place DeskPickup = new("DeskPickup", Desk, V(0.45f, 0.09f, 0f));
        public static readonly Place FaderConsole = new("FaderConsole", Desk, V(-0.2f, 0.755f, 0f));
        /// <summary>
        /// Lies flat on the console, facing up, at 0.755 + 0.09 = 0.845 m above the ground through
        /// console and desk.
        /// </summary>
        public static readonly Place FaderConsoleLock = new("FaderConsoleLock", FaderConsole, V(0f, 0.09f, 0f), Tilt: 90f);
        /// <summary>
        /// Stands 0.48 m behind the desk at the same z. Its tap box starts at height 1.325, above
        /// the desk's, which ends at 1.025, so the boxes share no height.
        /// </summary>
        public static readonly Place Whiteboard = new("Whiteboard", null, V(-11.28f, 0f, 10.25f), Yaw: 90f);
        public static readonly Place RecordPlayer = new("RecordPlayer", null, V(-10.8f, 0f, 8.45f), Yaw: 90f);
        public static readonly Place RecordPlayerLock = new("RecordPlayerLock", RecordPlayer, V(0f, 0.65f, 0.197f));
        public static readonly Place RecordSleeve = new("RecordSleeve", RecordPlayer, V(-0.04f, 0.779f, 0f), Tilt: 90f);
        public static readonly Place Surfboards = new("Surfboards", null, V(-9.5f, 0f, 7.72f));
        public static readonly Place RackCase = new("RackCase", null, V(-9.4f, 0f, 13.95f), Yaw: 116f);
        public static readonly Place RackCaseLock = new("RackCaseLock", RackCase, V(0f, 0.506f, 0.05f), Tilt: 90f);
        public static readonly Place LedMeter = new("LedMeter", RackCase, V(0f, 0.24f, 0.2f));

        /// <summary>
        /// Entered from the close-up of the door, not from the pool, which makes this Depth 3 and
        /// the studio furniture Depth 4. The eye is 0.4 m inside the door, and the room's light
        /// area has to contain it.
        /// </summary>
        public static readonly CloseUp View = new("Studio", Pool.StudioDoor, Pool.StudioDoorView,
            W(Pool.StudioDoor, -5.0f, 1.65f, 11.8f), W(Pool.StudioDoor, -11.2f, 1.15f, 10.8f), B(0f, 1.1f, 0f, 1.1f, 2.2f, 0.3f));

        public static readonly CloseUp CommodeView = new("Commode", Commode, View, V(0f, 1.2f, 1.4f), V(0f, 0.55f, 0f), B(0f, 0.45f, 0.02f, 1.1f, 0.95f, 0.6f));
        public static readonly CloseUp PianoView = new("Electric piano", Piano, View, V(0.12f, 1.42f, 1.48f), V(0.12f, 0.74f, 0.11f), B(0f, 0.75f, 0f, 1.4f, 1.5f, 0.7f));
        public static readonly CloseUp DeskView = new("Desk", Desk, View, V(0.09f, 1.13f, 1.29f), V(0.09f, 0.51f, 0.17f), B(0f, 0.5f, 0.02f, 1.6f, 1.05f, 0.8f));
        public static readonly CloseUp WhiteboardView = new("Whiteboard", Whiteboard, View, V(0f, 1.75f, 1.3f), V(0f, 1.75f, 0f), B(0f, 1.75f, 0.03f, 1.2f, 0.85f, 0.08f));
        public static readonly CloseUp RecordPlayerView = new("Record player", RecordPlayer, View, V(0.07f, 1.08f, 1.12f), V(0.07f, 0.5f, 0.1f), B(0f, 0.45f, 0.02f, 0.8f, 0.95f, 0.55f));
        /// <summary>
        /// The sleeve lies face up, so its Z is height: the eye is 0.5 m above it. The -0.12 in Y
        /// moves the eye towards the player's side, which tips the view a little instead of looking
        /// straight down.
        /// </summary>
        public static readonly CloseUp SleeveView = new("Record sleeve", RecordSleeve, RecordPlayerView, V(0f, -0.12f, 0.5f), V(0f, 0f, 0f), B(0f, 0f, 0.01f, 0.33f, 0.33f, 0.04f));
        public static readonly CloseUp SurfboardsView = new("Surfboards", Surfboards, View, V(0.23f, 1.36f, 2.64f), V(0.23f, 1.01f, 0.01f), B(0f, 1.05f, 0.1f, 1.9f, 2.2f, 0.3f));
        public static readonly CloseUp RackCaseView = new("Rack case", RackCase, View, V(0f, 1.0f, 1.1f), V(0f, 0.3f, 0f), B(0f, 0.3f, 0.02f, 0.7f, 0.65f, 0.55f));
    }

    /// <summary>The beach below the pool's garden wall, with the jetty's gate and a rock out at sea.</summary>
    public static class Beach
    {
        public static readonly Place Grass = new("Grass", null, V(0.6f, 0f, 22.3f), Yaw: 159f);
        public static readonly Place Starfish = new("Starfish", Grass, V(0f, 0.01f, 0f));
        public static readonly Place CoolerBox = new("CoolerBox", null, V(4.6f, 0f, 22.3f), Yaw: -147f);
        public static readonly Place CoolerBoxLock = new("CoolerBoxLock", CoolerBox, V(0f, 0.18f, 0.207f));
        public static readonly Place CoolerBoxPickup = new("CoolerBoxPickup", CoolerBox, V(0f, 0.04f, 0f));
        public static readonly Place LifeguardTower = new("LifeguardTower", null, V(-1.3f, 0f, 26.6f), Yaw: 158f);
        public static readonly Place BirdRock = new("BirdRock", null, V(1.5f, 0f, 56f), Yaw: 180f);
        public static readonly Place BirdPerch = new("BirdPerch", BirdRock, V(0f, 2.6f, 0f));
        /// <summary>
        /// The height equals Jetty.Deck but is written as a number, so a change to the deck must be
        /// repeated here.
        /// </summary>
        public static readonly Place OceanGate = new("OceanGate", null, V(9.2f, 0.45f, 25.7f), Yaw: 180f);
        public static readonly Place OceanGateLock = new("OceanGateLock", OceanGate, V(1.6f, 1.15f, 0.166f));

        public static readonly CloseUp View = new("Beach", Pool.BeachGate, Pool.BeachGateView,
            W(Pool.BeachGate, 2.1f, 2.0f, 18.4f), W(Pool.BeachGate, 5f, 0.3f, 30f), B(0f, 0.8f, 0f, 1.4f, 1.6f, 0.3f));

        public static readonly CloseUp GrassView = new("Dune grass", Grass, View, V(0.09f, 1.8f, 0.98f), V(0.09f, -0.06f, -0.13f), B(0f, 0.4f, 0f, 1.45f, 0.9f, 1.0f));
        public static readonly CloseUp CoolerBoxView = new("Cooler box", CoolerBox, View, V(0f, 0.95f, 0.9f), V(0f, 0.25f, 0f), B(0f, 0.25f, 0f, 0.72f, 0.55f, 0.5f));
        public static readonly CloseUp LifeguardView = new("Lifeguard tower", LifeguardTower, View, V(0.38f, 1.49f, 5.04f), V(0.38f, 1.3f, 0.04f), B(0f, 1.75f, 0.3f, 2.2f, 3.5f, 1.6f));
        /// <summary>
        /// The eye is out over the sea, at world z 56 - 11.77 = 44.23. An angle of 28 spans about
        /// 5.9 m at that distance, where 60 would span about 13.6. This record does not select the
        /// binoculars: that is the entry argument of ResortBuilder.View.
        /// </summary>
        public static readonly CloseUp BirdsView = new("Birds through the binoculars", BirdRock, View, V(0.4f, 1.19f, 11.77f), V(0.4f, 1.07f, 0.02f), B(0f, 1.6f, 0f, 5.4f, 4.4f, 3.0f), FieldOfView: 28f);
        public static readonly CloseUp OceanGateView = new("Ocean gate", OceanGate, View, V(-0.47f, 2.01f, 3.13f), V(0.32f, 1.1f, -0.05f), B(0.4f, 1.05f, 0.1f, 3.2f, 2.2f, 0.5f));
    }

    /// <summary>The jetty out into the sea and the sea-plane moored at its end.</summary>
    public static class Jetty
    {
        public const float Deck = 0.45f;
        /// <summary>
        /// Buoys, clear water and sea-plane all take their height from this, so they move together
        /// when the sea level changes.
        /// </summary>
        public const float Sea = -0.3f;

        /// <summary>
        /// Facing east, the frame's +X runs along world -Z. The first buoy, at x -2.8, is therefore
        /// at world z 38.0, the far end seen from the beach, but leftmost in the close-up.
        /// </summary>
        public static readonly Place Buoys = new("Buoys", null, V(4.5f, Sea, 35.2f), Yaw: 90f);
        /// <summary>
        /// Lies flat, 3 cm above the sea's height so that it is not level with it. The tilt with
        /// the yaw of -90 makes the frame's +Y point east and its +Z up.
        /// </summary>
        public static readonly Place ClearWater = new("ClearWater", null, V(11.9f, Sea + 0.03f, 34.6f), Yaw: -90f, Tilt: 90f);
        public static readonly Place Barrier = new("JettyBarrier", null, V(9.2f, Deck, 40.5f), Yaw: 180f);
        public static readonly Place Bolt = new("JettyBolt", Barrier, V(0.9f, 0.9f, 0.07f));
        public static readonly Place SeaPlane = new("SeaPlane", null, V(13.2f, Sea, 44.5f), Yaw: 180f);
        /// <summary>
        /// Yaws add up along the chain: 90 here on the plane's 180 makes the cockpit face west,
        /// towards the jetty.
        /// </summary>
        public static readonly Place Cockpit = new("Cockpit", SeaPlane, V(0.62f, 1.75f, 0.9f), Yaw: 90f);

        /// <summary>
        /// The last link between areas: the ocean gate's close-up is Depth 4, this view 5, and the
        /// views below it 6.
        /// </summary>
        public static readonly CloseUp View = new("Jetty", Beach.OceanGate, Beach.OceanGateView,
            W(Beach.OceanGate, 9.2f, 2.15f, 26.6f), W(Beach.OceanGate, 9.7f, 0.9f, 40f), B(0f, 1.0f, 0f, 2.2f, 2.0f, 0.3f));

        public static readonly CloseUp BuoysView = new("Buoys", Buoys, View, V(0f, 2.2f, 3.5f), V(0f, 0.3f, 0f), B(0f, 0.4f, 0f, 6.6f, 1.3f, 1.0f));
        /// <summary>
        /// In this lying frame the eye is 2.45 m above the water and 1.73 m to the west, at about
        /// (10.17, 2.18, 35.06) in the world.
        /// </summary>
        public static readonly CloseUp ClearWaterView = new("Clear water", ClearWater, View, V(0.46f, -1.73f, 2.45f), V(0.46f, -0.15f, -0.1f), B(0f, 0f, 0.05f, 4.2f, 1.6f, 0.2f));
        /// <summary>
        /// Hangs on the barrier, not on the bolt, so the whole 2.6 m width can be tapped and the
        /// numbers are in the barrier's frame.
        /// </summary>
        public static readonly CloseUp BoltView = new("Jetty bolt", Barrier, View, V(-0.55f, 1.13f, 1.76f), V(-0.06f, 0.52f, -0.1f), B(0f, 0.75f, 0.1f, 2.6f, 1.3f, 0.4f));
        /// <summary>
        /// The world eye is about (7.97, 1.72, 41.88), beyond the barrier at z 40.5. That is why
        /// JettyArea has the Jetty gate enable this tap box once the barrier opens.
        /// </summary>
        public static readonly CloseUp SeaPlaneView = new("Sea-plane", SeaPlane, View, V(5.23f, 2.02f, 2.62f), V(1.71f, 0.95f, -0.45f), B(0f, 1.5f, 0f, 9f, 3.5f, 6f));
    }
}
