/*
 * Measures in screen pixels how far the crown sits above a regular customer's head, for figures of
 * several kinds. The test places the customer at a fixed spot and calls gapOverTheHead, which
 * captures the same window three times: with everything, without the crown, and without the
 * figure. Comparing the captures row by row finds the crown's lowest row and the head's highest.
 */
namespace Grubkin.Game.Tests;

/// <summary>The crown over a regular customer rests on its own head, whatever the figure's height.</summary>
public sealed class SignPlacementTests : OpenShopTest
{
    /// <summary>Screen pixels a crown may float over the head at 1280×720, or sink into it.</summary>
    const int MOST_GAP = 3;

    [Theory]
    [InlineData(Monster.Type.Slaad)]
    [InlineData(Monster.Type.Orc)]
    [InlineData(Monster.Type.Gnoll)]
    [InlineData(Monster.Type.Mummy)]
    [InlineData(Monster.Type.Blackguard)]
    [InlineData(Monster.Type.Rakshasa)]
    [InlineData(Monster.Type.Vampire)]
    public void theCrownRestsOnItsOwnersHead(Monster.Type kind)
    {
        open();
        var regular = Monster.getInstance(kind, LEVEL, bRandomize: true, bDecideEnemyType: false);
        (regular.bCustomer, regular.status) = (true, Monster.Status.Unknown);
        shop.generateMonster(regular);
        var customer = shop.findMonsterSpriteByData(regular)!;
        customer.deactivate();
        customer.setFootPos((-9, -4.3f));
        customer.idle();
        host.step(2);
        Assert.True(customer.signIcon is { bActiveInHierarchy: true }, "The regular shows no crown.");

        int gap = gapOverTheHead(customer);
        // A gap of 0 means the crown's lowest row lies directly on the head's top row. A negative
        // gap, where the two overlap, fails too.
        Assert.True(gap >= 0 && gap <= MOST_GAP, $"The crown's foot lies {gap} pixels over the head.");
    }

    int gapOverTheHead(MonsterSprite customer)
    {
        var feet = Camera.main!.worldToScreen(customer.getFootPos());
        // The window starts at the feet and must be large enough for figure and crown. No frame is
        // stepped between the captures, so they differ only by what is switched off.
        var window = new Rect(feet.x - 60, feet.y, 120, 200);
        var whole = ScreenCapture.take(window);
        customer.signIcon!.setActive(false);
        var bare = ScreenCapture.take(window);
        customer.body!.setActive(false);
        customer.head.alive()?.setActive(false);
        customer.custobj.alive()?.setActive(false);
        var empty = ScreenCapture.take(window);
        customer.body.setActive(true);
        customer.head.alive()?.setActive(true);
        customer.custobj.alive()?.setActive(true);
        customer.signIcon.setActive(true);

        // Rows run from the top of the window down.
        return highestRowThatDiffers(bare, empty) - lowestRowThatDiffers(whole, bare) - 1;
    }

    static int lowestRowThatDiffers(Texture a, Texture b)
    {
        for (int row = a.height - 1; row >= 0; row--)
        {
            if (rowDiffers(a, b, row))
                return row;
        }
        // Throwing makes a crown or figure that was not drawn fail the test, where a made-up row
        // number could pass for a gap.
        throw new Xunit.Sdk.XunitException("Nothing differs.");
    }

    static int highestRowThatDiffers(Texture a, Texture b)
    {
        for (int row = 0; row < a.height; row++)
        {
            if (rowDiffers(a, b, row))
                return row;
        }
        throw new Xunit.Sdk.XunitException("Nothing differs.");
    }

    /// <summary>
    /// Pixels are stored row after row, so x in a row lies at row * width + x. Both textures must
    /// have the same size, since the loop goes by the width of a.
    /// </summary>
    static bool rowDiffers(Texture a, Texture b, int row)
    {
        for (int x = 0; x < a.width; x++)
        {
            if (!a.pixels[row * a.width + x].Equals(b.pixels[row * b.width + x]))
                return true;
        }
        return false;
    }
}
