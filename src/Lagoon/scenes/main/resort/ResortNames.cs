namespace Lagoon.Scenes.Main.Resort;

/// <summary>The gates of the resort by name: one per step that changes the world when it is solved.</summary>
public static class ResortGates
{
    public const string TV = "TV";
    public const string GameConsole = "GameConsole";
    public const string TVBoard = "TVBoard";
    public const string Basket = "Basket";
    public const string SideTable = "SideTable";
    public const string SmallBox = "SmallBox";
    public const string Closet = "Closet";
    public const string ToolBox = "ToolBox";
    public const string CupboardLeft = "CupboardLeft";
    public const string CupboardRight = "CupboardRight";
    public const string BalconyDoor = "BalconyDoor";
    public const string PoolDoor = "PoolDoor";
    public const string CottageDoor = "CottageDoor";
    public const string Chest = "Chest";
    public const string Suitcase = "Suitcase";
    public const string DuraluminCase = "DuraluminCase";
    public const string Shell = "Shell";
    public const string GuitarCase = "GuitarCase";
    public const string StudioDoor = "StudioDoor";
    public const string BeachGate = "BeachGate";
    public const string Commode = "Commode";
    public const string Desk = "Desk";
    public const string RecordPlayer = "RecordPlayer";
    public const string FaderConsole = "FaderConsole";
    public const string Piano = "Piano";
    public const string RackCase = "RackCase";
    public const string CoolerBox = "CoolerBox";
    public const string Grass = "Grass";
    public const string OceanGate = "OceanGate";
    public const string Jetty = "Jetty";
}

/// <summary>The parts of the resort that a gimmick switches itself, by name (see <see cref="ResortWorld.Part"/>).</summary>
public static class ResortParts
{
    /// <summary><c>TVCorvanePanel.screen</c>: the TV's picture of the console combo.</summary>
    public const string TVPicture = "TV picture";

    /// <summary><c>GameConsoleCorvanePanel.item</c>: the winning screen in front of the TV picture.</summary>
    public const string ConsoleWinScreen = "Console win screen";

    /// <summary><c>BasketPanel.basketClosed</c> and <c>BasketPanel.basket</c>.</summary>
    public const string BasketClosed = "Basket tied";
    public const string BasketOpen = "Basket cut open";

    /// <summary><c>ScrewCorvanePanel.screws</c>.</summary>
    public const string Screws = "Screws";

    /// <summary><c>CottageDoorPanel.woods</c>.</summary>
    public const string Boards = "Boards";

    /// <summary><c>ShellPanel.shell</c>.</summary>
    public const string ClosedClam = "Closed clam";

    /// <summary><c>ConsolePanel.item</c>: the sheet of music on the piano.</summary>
    public const string MusicSheet = "Music sheet";

    /// <summary><c>RackCasePanel.item</c>: the cover that hides the LED meter.</summary>
    public const string RackCaseCover = "Rack case cover";

    /// <summary><c>GlassPanel.glasses</c>.</summary>
    public const string Grass = "Dune grass";

    /// <summary><c>JettyPanel.bolt</c>.</summary>
    public const string Bolt = "Jetty bolt";

    /// <summary>The silver cover of the plate on the balcony table, which the plate's animation lifts.</summary>
    public const string Cloche = "Cloche";

    /// <summary><c>StrawHatPanel.towelNumber</c>: the five bottles on the bar's shelf, first to fifth.</summary>
    public static string BarBottle(int index) => "Bar bottle " + (index + 1);

    /// <summary><c>SharkPanel.shark1</c> to <c>shark7</c>: the seven birds on the rock, first to seventh.</summary>
    public static string Bird(int index) => "Bird " + (index + 1);
}
