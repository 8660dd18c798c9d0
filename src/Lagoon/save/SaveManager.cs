using Lagoon.Engine;
using Lagoon.Items;

namespace Lagoon.Save;

/// <summary>
/// Owns the progress record while the main scene runs. Every setter changes one entry and writes the
/// whole record at once, so the store always holds the state after the last change.
/// </summary>
public sealed class SaveManager : Component
{
    /// <summary>The gimmick flags; the values index <see cref="SaveData.openflags"/>. 0 to 23 keep their places unused.</summary>
    public enum Flag
    {
        Unused00, Unused01, Unused02, Unused03, Unused04, Unused05, Unused06, Unused07,
        Unused08, Unused09, Unused10, Unused11, Unused12, Unused13, Unused14, Unused15,
        Unused16, Unused17, Unused18, Unused19, Unused20, Unused21, Unused22, Unused23,
        DoorBalconyGimmick = 24,
        GameConsoleCorvaneGImiick = 25,
        DoorPoolCorvaneGimmick = 26,
        DoorStudioGImmick = 27,
        ConsoleGimmick = 28,
        RackCaseGimmick = 29,
        DoorOceanGimmick = 30,
        DoorBeachGimmick = 31,
        ClosetCorvaneGimmick = 32,
        SuitscaseCorvaneGimmick = 33,
        GuitarCaseGimmick = 34,
        RecordPlayerGimmick = 35,
        Max = 36,
    }

    public const string SAVE_KEY = "SAVE_DATA";

    /// <summary>Where an unreadable record is kept before the next save replaces it, so it can still be recovered.</summary>
    public const string UnreadableKey = "SAVE_DATA_UNREADABLE";

    /// <summary>The SaveManager the current world registered.</summary>
    public static SaveManager? instance => World.Current?.AccessPoints.Get<SaveManager>();

    internal SceneObject? HowToCanvas;
    internal SaveData saveData = new();

    protected internal override void OnCreate()
    {
        World.AccessPoints.Register(this);
        Load();
    }

    public void SetFlag(Item.Type flag, bool value)
    {
        saveData.getItemFlag[(int)flag] = value;
        Save();
    }

    public bool GetItemFlag(Item.Type flag) => saveData.getItemFlag[(int)flag];

    public void SetUsedFlag(Item.Type flag, bool value)
    {
        saveData.useItemFlag[(int)flag] = value;
        Save();
    }

    public bool GetUseItemFlag(Item.Type flag) => saveData.useItemFlag[(int)flag];

    public void SetGimmickFlag(Flag flag, bool value)
    {
        saveData.openflags[(int)flag] = value;
        Save();
    }

    public bool GetGimmickFlag(Flag flag) => saveData.openflags[(int)flag];

    public void SetHintFlag(int flag, bool value)
    {
        saveData.hintflags[flag] = value;
        Save();
    }

    public bool GetHintFlag(int flag) => saveData.hintflags[flag];

    public void Save()
    {
        saveData.flags[1] = true;
        var json = SaveDataJson.Write(saveData);
        Log(json);
        World.Settings.SetString(SAVE_KEY, json);
    }

    internal void Load()
    {
        var settings = World.Settings;
        if (settings.HasKey(SAVE_KEY))
        {
            var json = settings.GetString(SAVE_KEY) ?? "";
            Log(json);
            saveData = SaveDataJson.Read(json, out var problem);
            if (problem != null)
            {
                // Keep the text as it was: the next save overwrites the key, and what could not be read stays recoverable.
                settings.SetString(UnreadableKey, json);
                var kept = settings is ISavingStatus { SavingFails: true }
                    ? $"a copy under {UnreadableKey} could not be kept on disk"
                    : $"kept a copy under {UnreadableKey}";
                LogError($"Stored progress was partly unreadable ({problem}); {kept} and used defaults for the rest.");
            }
            HowToCanvas?.SetActive(false);
        }
        else
        {
            saveData = new SaveData();
            HowToCanvas?.SetActive(true);
        }
    }
}
