using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>A line of text for the player, shown on request and hidden again.</summary>
public sealed class MessagePanel : Component
{
    internal SceneObject? messagePanel;
    internal Text? messageText;

    public static MessagePanel? instance;

    protected internal override void OnCreate() => instance = this;

    public void ShowPanel(string message)
    {
        messagePanel?.SetActive(true);
        if (messageText != null) messageText.Value = message;
    }

    public void HidePanel() => messagePanel?.SetActive(false);
}
