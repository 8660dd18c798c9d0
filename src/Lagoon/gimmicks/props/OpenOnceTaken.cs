using Lagoon.Engine;
using Lagoon.Items;
using Lagoon.Save;

namespace Lagoon.Gimmicks.Props;

/// <summary>
/// Opens a container's gate at scene start once the record shows its item was taken. A lock that counts as
/// open because its item is gone does not run its cleared event list again, and without this its lid would
/// stand shut over an empty box after the player comes back.
/// </summary>
internal sealed class OpenOnceTaken : Component
{
    internal Gate? gate;
    internal Item.Type taken;

    protected internal override void OnStart()
    {
        if (SaveManager.instance!.GetItemFlag(taken)) gate?.Open();
    }
}
