/*
 * A gateway that sends the adventure scene into the secret world once the player confirms; the
 * base class decides when to ask, and without a living scene a yes does nothing.
 */
namespace Grubkin.Game;

/// <summary>A rift that leads to a secret world.</summary>
public sealed class Portal : Gateway
{
    public override void confirmedOk() => adventureScene.alive()?.enterSecretWorld();

    protected override string getQuestion(AdventureScene scene) => "S_CONFIRM_ENTER_PORTAL";

    [Template("portal")]
    static Node build() =>
        Props
            .picture("secret_portal", 0.09f)
            .with(Props.sensor((1, 0.7f), -0.75f))
            .with(new Portal { detectDistance = 0.6f });
}
