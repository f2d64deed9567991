namespace Grubkin.Engine;

/// <summary>Fades, locks or lets the pointer through a node and everything below it.</summary>
public sealed class UiGroup : UiComponent
{
    public float alpha { get; set; } = 1;
    public bool bInteractable { get; set; } = true;
    public bool bBlocksRaycasts { get; set; } = true;

    internal static bool allowsInteraction(Node? node) =>
        node == null
        || (
            node.getComponent<UiGroup>() is not { bEnabled: true, bInteractable: false }
            && allowsInteraction(node.parent)
        );
}
