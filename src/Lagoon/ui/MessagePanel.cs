using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>A line of text for the player, shown on request and hidden again.</summary>
public sealed class MessagePanel : Component
{
    internal SceneObject? messagePanel;
    internal Text? messageText;

    /// <summary>The MessagePanel the current world registered.</summary>
    public static MessagePanel? instance => World.Current?.AccessPoints.Get<MessagePanel>();

    protected internal override void OnCreate() => World.AccessPoints.Register(this);

    public void ShowPanel(string message)
    {
        messagePanel?.SetActive(true);
        if (messageText != null) messageText.Value = message;
    }

    public void HidePanel() => messagePanel?.SetActive(false);
}
