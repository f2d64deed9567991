namespace Grubkin.Game.Tests;

/// <summary>A customer waiting at the counter is served by a click on it or on the bubble over it, wherever it is drawn.</summary>
public sealed class ServingByClickTests : OpenShopTest
{
    public enum Spot
    {
        Body,
        BodyEdge,
        Head,
        BubbleMiddle,
        BubbleTop,
    }

    [Theory]
    [InlineData(Spot.Body, false)]
    [InlineData(Spot.Head, false)]
    [InlineData(Spot.BubbleMiddle, false)]
    [InlineData(Spot.BubbleTop, false)]
    [InlineData(Spot.Body, true)]
    [InlineData(Spot.BodyEdge, true)]
    [InlineData(Spot.BubbleMiddle, true)]
    [InlineData(Spot.BubbleTop, true)]
    public void aClickOnTheCustomerOrItsBubbleServesIt(Spot spot, bool bDrawnAside)
    {
        stock(Equipment.Type.WeaponRack, sword());
        furnish(Equipment.Type.CheckoutCounter);
        open();
        var customer = admit();
        waitUntilWaiting(customer);
        if (bDrawnAside)
            customer.node.drawShift = (0.45f, 0);
        host.step();

        var bubble = customer.dialogue!.require<SpriteRenderer>().bounds.shifted(customer.node.drawnShift);
        Vector2 point = spot switch
        {
            Spot.Body => customer.getBodyPos() + customer.node.drawnShift,
            // The side of the figure away from its place, where it is drawn aside.
            Spot.BodyEdge => customer.getBodyPos() + customer.node.drawnShift + (0.3f, 0),
            Spot.Head => customer.getHeadPos() + customer.node.drawnShift,
            Spot.BubbleMiddle => bubble.center,
            _ => (bubble.center.x, bubble.yMax - 0.05f),
        };
        host.clickAt(Camera.main!.worldToScreen(point));
        host.runUntil(() => !customer.isWaitingResponse(), timeout: 10);
        Assert.True(customer.dataobj.chosenItems.Count == 0, "The click did not serve the customer.");
    }
}
