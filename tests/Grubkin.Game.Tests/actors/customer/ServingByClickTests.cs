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

    /// <summary>
    /// Customers in a line stand close, one drawn over the next: a click on one who walks to its place in the line
    /// serves the one whose turn it is, rather than nobody.
    /// </summary>
    [Fact]
    public void aClickOnTheNextInLineServesTheOneWhoWaits()
    {
        stock(Equipment.Type.WeaponRack, sword(), sword());
        furnish(Equipment.Type.CheckoutCounter);
        open();
        var waiting = admit();
        waitUntilWaiting(waiting);
        var front = admit();
        host.runUntil(() => front.dataobj.status == Monster.Status.CheckOut && front.isMoving(), timeout: 30);
        host.step();
        var point = front.getBodyPos() + front.node.drawnShift;
        Assert.False(waiting.getResponsibleArea().contains(point));

        tap(front);
        host.runUntil(() => !waiting.isWaitingResponse(), timeout: 10);
        Assert.True(waiting.dataobj.chosenItems.Count == 0, "The click served nobody.");
    }

    /// <summary>The keeper never muses on a quiet day while a customer waits to be served.</summary>
    [Fact]
    public void theKeeperDoesNotCallItAQuietDayWithACustomerWaiting()
    {
        stock(Equipment.Type.WeaponRack, sword());
        furnish(Equipment.Type.CheckoutCounter);
        open();
        var customer = admit();
        waitUntilWaiting(customer);
        var idle = Enumerable.Range(1, 5).Select(line => MyUtils.getString($"S_SPEAK_IDLE_{line}")).ToList();
        List<string> mused = [];
        while (customer.isWaitingResponse())
        {
            host.run(0.5f);
            if (keeper.dialogue.alive() is { bActiveInHierarchy: true } bubble)
            {
                string said = bubble.getComponentInChildren<WorldText>()?.text.Replace("\n", " ") ?? "";
                if (idle.Any(line => line.StartsWith(said, StringComparison.Ordinal) && said.Length > 0))
                    mused.Add(said);
            }
        }
        Assert.Empty(mused);
    }
}
