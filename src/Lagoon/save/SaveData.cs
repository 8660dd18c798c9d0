namespace Lagoon.Save;

/// <summary>The whole progress of a game: five arrays of flags, stored as one JSON object.</summary>
public sealed class SaveData
{
    public const int ItemCount = 17;
    public const int GimmickCount = 36;
    public const int HintCount = 35;
    public const int FlagCount = 30;

    public bool[] getItemFlag = new bool[ItemCount];
    public bool[] useItemFlag = new bool[ItemCount];
    public bool[] openflags = new bool[GimmickCount];
    public bool[] hintflags = new bool[HintCount];
    public bool[] flags = new bool[FlagCount];
}
