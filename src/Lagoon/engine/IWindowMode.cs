namespace Lagoon.Engine;

/// <summary>The window's full-screen state, where the host has a window (the headless host has none).</summary>
public interface IWindowMode
{
    bool FullScreen { get; set; }
}
