/*
 * Runs a customer's session at the machine in targetEquipment. processOperating starts the
 * startOperating routine, which practises at intervals and ends in finishOperating; there payFee
 * charges the customer and, after a lucky roll, learnFrom gives the reward. stopOperating is the
 * way out without paying. Both exits go through stepOffMachine, which needs targetEquipment still
 * set and clears the shared elapsedOperatingTime.
 */
namespace Grubkin.Game;

// The machines that a customer uses alone: ten seconds of effort, a fee, and an even chance of having learned something.
public partial class MonsterSprite
{
    const float OPERATING_TIME = 10;
    const float PAGE_INTERVAL = 1.5f;
    const int BOOK_FRAMES = 6;
    const int LEARNED_MAGIC_FONT_SIZE = 36;

    /// <summary>
    /// Having a target is not enough: the machine must also name this customer as its occupant.
    /// Once kickout has cleared that, a session can be neither finished nor stopped.
    /// </summary>
    bool bHoldsMachine => targetEquipment != null && targetEquipment.occupiedMonster == this;

    public void processOperating()
    {
        if (targetEquipment == null)
            return;

        // Two routines at once would both add to elapsedOperatingTime and both try to finish.
        stopRoutine(ref operatingRoutine);
        operatingRoutine = startRoutine(startOperating());
    }

    public IEnumerator<Wait> startOperating()
    {
        if (targetEquipment == null)
            yield break;

        bOperating = true;
        targetEquipment.startOperating(null);
        var machine = targetEquipment.dataobj.type;
        bool bReading = machine == Equipment.Type.Bookcase;
        float interval = bReading ? PAGE_INTERVAL : getAttackInterval();
        if (bReading)
            openBook();

        // Time is checked only between steps, so a session runs to a whole interval: pages turned
        // at 0, 1.5 and on to 9 seconds make seven, and reading ends at 10.5. A machine that can't
        // be operated skips the loop and goes straight to finishOperating.
        while (Equipment.isAbleToBeOperated(machine) && elapsedOperatingTime < OPERATING_TIME)
        {
            practise(machine);
            yield return Wait.seconds(interval);
            elapsedOperatingTime += interval;
        }
        finishOperating();
    }

    public void finishOperating()
    {
        if (!bHoldsMachine)
        {
            logWarning("finishOperating: the machine is not held by this customer!");
            return;
        }

        // Kept before stepping off, which releases the target: the fee and the lesson still need
        // it.
        var machine = targetEquipment!.dataobj;
        stepOffMachine();
        // The chance is rolled only once the fee is paid, so an unlucky customer has still spent
        // the money.
        if (payFee(machine) && chance(Equipment.TRAINING_SUCCESS_CHANCE))
        {
            learnFrom(machine.type);
            showEmotion(Emotion.Happy);
        }
        else
        {
            showDisappointment();
        }

        dataobj.bDidShopping = true;
        continueVisit();
    }

    /// <summary>Walks away from the machine without paying.</summary>
    public void stopOperating()
    {
        if (!bHoldsMachine)
            return;

        stepOffMachine();
        // finishOperating runs inside the routine and lets it end by itself; a stop from outside
        // must end it here.
        stopRoutine(ref operatingRoutine);
    }

    [Template("anim_reading_book")]
    static Node buildBook() =>
        Flipbook
            .build("reading_book", Const.DEFAULT_SPRITE_SHEET_NAME, PAGE_INTERVAL / BOOK_FRAMES)
            .with(new ItemSprite());

    void openBook()
    {
        take();
        if (MyUtils.loadTemplate("anim_reading_book")?.instantiate() is not { } book)
            return;

        book.name = "Book";
        book.require<ItemSprite>().setOffset(-0.45f, 0.53f);
        createHoldingItem(book);
    }

    void practise(Equipment.Type machine)
    {
        if (machine == Equipment.Type.Bookcase)
        {
            playSoundEffect("turn_page");
            return;
        }

        attack(bSimulate: true);
        if (machine == Equipment.Type.TrainingStation)
            playSoundEffect("training");
    }

    void stepOffMachine()
    {
        elapsedOperatingTime = 0;
        bOperating = false;
        hideHoldingItem();
        targetEquipment!.stopOperating();
        releaseTarget();
    }

    bool payFee(Equipment machine)
    {
        // There is no price for a weapon room without a weapon in hand, nor for other machine
        // types. Either way the check below fails before any money is touched.
        int? price = machine.type switch
        {
            Equipment.Type.TrainingStation => dataobj.getTraningCost(),
            Equipment.Type.WeaponTrainingRoom when dataobj.weapon != null => dataobj.getTraningWeapoonCost(),
            Equipment.Type.Bookcase => dataobj.getTraningMagicCost(),
            _ => null,
        };
        if (price is not { } fee || !dataobj.decreaseMoney(fee))
        {
            if (price != null || machine.type == Equipment.Type.WeaponTrainingRoom)
                logWarning($"cannot pay for the {machine.type}!");
            return false;
        }

        machine.income += fee;
        GameData.instance.increaseTotalEarnedMoney(fee);
        shop.increaseMoney(fee);
        shop.showFlyingGainedMoney(fee, getHigherHeadPos());
        return true;
    }

    void learnFrom(Equipment.Type machine)
    {
        switch (machine)
        {
            case Equipment.Type.TrainingStation:
                float ofLevel = MyUtils.randomWithin(
                    Equipment.TRAINING_EXP_MIN_PRECENT,
                    Equipment.TRAINING_EXP_MAX_PRECENT
                );
                increaseExp(MyUtils.round(ofLevel * dataobj.getTotalNextLvDiffExp()));
                break;
            case Equipment.Type.WeaponTrainingRoom:
                float ofRank = MyUtils.randomWithin(
                    Equipment.TRAINING_WEAPON_MIN_PRECENT,
                    Equipment.TRAINING_WEAPON_MAX_PRECENT
                );
                // The weapon is not null here: payFee turns away a customer without one, and
                // learnFrom runs only after payment.
                dataobj.increaseWeaponFamiliar(
                    dataobj.weapon!.type,
                    MyUtils.round(ofRank * Monster.WEAPON_FAMILIAR_LEVEL_GAP)
                );
                break;
            // The guard itself makes the attempt. When it gives Unknown no text is shown, though
            // finishOperating still shows a happy customer.
            case Equipment.Type.Bookcase when dataobj.attemptLearnMagic() != Magic.Type.Unknown:
                string news = MyUtils.getString("S_LEARNED_MAGIC");
                shop.showFlyingText(news, getHigherHeadPos(), LEARNED_MAGIC_FONT_SIZE, MyColor.purple);
                break;
        }
    }
}
