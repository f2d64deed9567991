/*
 * Runs each machine through its working time and checks what becomes of the items, materials or
 * monster given to it. A test puts up any other furniture first, then calls openWith, which places
 * the machine, loads the scene and returns its sprite. After that it hands over the input and lets
 * host.run pass the seconds, with a tenth or so to spare beyond a full cycle.
 */
using static Grubkin.Game.Equipment.Type;

namespace Grubkin.Game.Tests;

public sealed class MachineCycleTests : FurnitureTest
{
    const ItemMaterial.Type ORE = ItemMaterial.Type.Ore_5;

    // Nobody comes in to buy the goods.
    public MachineCycleTests() => TempData.instance.bShopClosed = true;

    [Fact]
    public void aDecomposerTakesFiveRunningSecondsAnItem()
    {
        var rack = put(SampleGames.stockedRack(WeaponRack), 18, 6);
        var machine = openWith(Decomposer);
        int stock = game.getMaterials().Values.Sum();
        machine.setOtherItemList(rack.items[..2]);
        // The rack starts with four items; the two handed over are no longer shown on it, though
        // its list keeps them until they are used up.
        Assert.Equal(2, ((RackSprite)spriteOf(rack)).getItemSprites().Count);

        // The first item is done after 5.1 seconds. The six paused seconds must not count for the
        // second, which needs another 5.1 after resuming.
        host.run(5.1f);
        shop.pause();
        host.run(6);
        Assert.Equal(3, rack.items.Count);

        shop.resume();
        host.run(5.1f);
        Assert.Equal(2, rack.items.Count);
        Assert.False(machine.bOperating);
        Assert.True(game.getMaterials().Values.Sum() > stock);
    }

    [Fact]
    public void aTransformerGivesAllBackWhenInterruptedAndOtherwiseDropsItsTarget()
    {
        var rack = put(SampleGames.stockedRack(WeaponRack), 18, 6);
        var (target, additive) = (rack.items[0], rack.items[1]);
        var machine = openWith(Transformer);

        feedFor(4);
        // Four seconds fall short of the five-second cycle, so both items go back and all four
        // appear on the rack again.
        machine.stopOperating();
        Assert.Equal(4, rack.getAppearedItems().Count);

        feedFor(5.1f);
        // A full cycle uses up the additive and drops the changed target on the floor, so two of
        // four items remain.
        Assert.Equal(2, rack.items.Count);
        Assert.Equal([target], game.lostItems);
        Assert.True(target is { bTransformed: true, bDisappear: false });

        void feedFor(float seconds)
        {
            machine.addOtherItem(additive);
            machine.setChosenItem(target);
            host.run(seconds);
        }
    }

    [Theory]
    [InlineData(9, 2, "25%")]
    [InlineData(20, 3, "0%")]
    public void aDuplicatorCatchesUpOnItsCopies(int hours, int copies, string progress)
    {
        var machine = openWith(Duplicator);
        machine.setChosenMaterial(ORE);
        // The last copy is moved back in time to imitate absence. Nine hours give two copies and a
        // quarter of the next, which fits four hours a copy; twenty would give five, but three is
        // the most.
        machine.dataobj.lastGenerateMaterialTime -= TimeSpan.FromHours(hours);
        host.run(1.6f);

        Assert.Equal((copies, copies), (game.getLostMaterials().Count, shop.lostMaterials.Count));
        Assert.Equal(progress, machine.node.getComponentInChildren<WorldText>()!.text);
    }

    [Theory]
    [InlineData(2, 0, ItemMaterial.Type.Unknown)]
    [InlineData(3, 1, ORE)]
    [InlineData(7, 2, ORE)]
    public void anExchangerRunsWhileThreeUnitsAreLeft(int units, int made, ItemMaterial.Type choiceAfter)
    {
        game.clearMaterials();
        game.increaseMaterial(ORE, units);
        var machine = openWith(MaterialExchanger);
        machine.setChosenMaterial(ORE);
        host.run(10);

        // Three units make one of the next material: from 7 units come 2, and 1 is left over.
        Assert.Equal((units - 3 * made, made), (game.getMaterialNumber(ORE), game.getMaterialNumber(ORE + 1)));
        // A refused choice must leave the earlier one in place, even when the material has run
        // down to nothing.
        Assert.False(machine.setChosenMaterial(ItemMaterial.Type.Ore_10));
        Assert.Equal(choiceAfter, machine.dataobj.chosenMaterialType);
    }

    [Fact]
    public void theCustomizeMachineReplacesAMonstersActor()
    {
        var machine = openWith(CustomizeMachine);
        var regular = SampleGames.veteran(5);
        shop.generateMonster(regular);
        var formerSelf = shop.findMonsterSpriteByData(regular);

        machine.setTriggeredMonster(regular);
        host.run(5.2f);

        // The actor was looked up before the machine ran and must now count as gone, while exactly
        // one other stands for the same data.
        Assert.True(formerSelf == null);
        Assert.Single(shop.monsters, actor => actor.dataobj == regular);
        Assert.False(machine.bOperating);
        Assert.Null(Node.findInScene("Resurrect Animation"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void theCustomizedMonsterComesForthInSightWhereAPieceStandsBelowTheMachine(int rowBelow)
    {
        put(Equipment.getInstance(Upgrader), 29, rowBelow);
        var machine = openWith(CustomizeMachine);
        var regular = SampleGames.veteran(5);

        machine.setTriggeredMonster(regular);
        host.run(1);

        // The monster was not put in the shop beforehand, so the actor found here is the one the
        // machine brought forth.
        var feet = shop.findMonsterSpriteByData(regular)!.getFootPos();
        Assert.Null(shop.getPieceStandingOn(feet)?.dataobj.type);
        Assert.True(shop.isSeenStandingAt(feet), $"The feet at {feet} are out of sight.");
    }

    EquipmentSprite openWith(Equipment.Type type)
    {
        var machine = put(Equipment.getInstance(type), 29, 7);
        open();
        return spriteOf(machine);
    }
}
