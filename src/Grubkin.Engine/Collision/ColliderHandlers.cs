namespace Grubkin.Engine;

/// <summary>A component beside a collider that wants to hear of its contacts, once every physics step.</summary>
public interface ITriggerHandler
{
    void onTriggerEnter(Collider other);

    void onTriggerStay(Collider other) { }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void onTriggerExit(Collider other) { }
}

/// <summary>A component beside a collider that wants the primary button's press, release and click, in that order.</summary>
public interface IColliderPointerHandler
{
    void onColliderPress();

    /// <summary>Wherever the pointer is by then.</summary>
    void onColliderRelease();

    /// <summary>Only when the release is over the collider that was pressed.</summary>
    void onColliderClick();
}
