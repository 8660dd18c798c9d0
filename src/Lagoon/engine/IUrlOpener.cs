namespace Lagoon.Engine;

/// <summary>Opens a web address outside the game (the player's browser or store).</summary>
public interface IUrlOpener
{
    /// <summary>True when the address was handed to the system; false when it was refused or could not be opened.</summary>
    bool Open(string address);
}
