using Lagoon.Engine;

namespace Lagoon.Gimmicks.Props;

/// <summary>A covered plate that opens on one tap and closes on the next. It forgets its state between scenes.</summary>
public sealed class Plate : Component
{
    public const string OpenState = "PlateOpenAnim";
    public const string CloseState = "PlateCloseAnim";

    internal Animator? animator;
    private bool isOpen;

    public void OnClickObj()
    {
        if (isOpen) Close();
        else Open();
    }

    public void Open()
    {
        isOpen = true;
        animator?.Play(OpenState);
    }

    public void Close()
    {
        isOpen = false;
        animator?.Play(CloseState);
    }
}
