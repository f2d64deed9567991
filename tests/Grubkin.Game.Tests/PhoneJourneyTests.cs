namespace Grubkin.Game.Tests;

public sealed class PhoneJourneyTests
{
    [Theory]
    [InlineData(640, 1136)]
    [InlineData(640, 1385)]
    [InlineData(768, 1024)]
    public void touchesAloneLeadFromTheTitleToAWalkWithTheJoystick(int width, int height)
    {
        using var phone = new GameHost(width, height, bPhone: true);
        SampleGames.started().setStoryTriggered((int)StoryView.Index.Begin);
        Tutorial.setAllTipTriggered();
        GameData.save();
        int stamina = GameData.instance.stamina;

        phone.loadScene("MainScene");
        phone.runUntil(() => MainScene.instance is { bMenuPresented: true, bMenuAnimating: false });
        phone.click("Play Button");
        phone.click(arrive<GameScene>(phone).btnMapArea);
        var map = arrive<MapScene>(phone);
        phone.clickAt(MyUtils.getCanvasPos(map.getLandSpritesByIndex(1)[0].position));
        phone.run(1);
        phone.click(map.landInfoDlg!.btnAdventure);
        arrive<AdventureScene>(phone);
        var land = phone.awaitAdventure();
        Assert.True(GameData.instance.stamina < stamina, "Setting out costs stamina on a phone.");

        phone.click(land.btnJoystick);
        Vector2 start = land.player!.position;
        phone.pressAt(phone.reach(land.joystickObj.node) + (60, 0));
        phone.run(0.5f);
        Assert.True(land.player.position.x > start.x + 0.3f, $"From {start} to {land.player.position}");
    }

    static T arrive<T>(GameHost phone)
        where T : MyScene
    {
        phone.runUntil(() => Pupil.scene is T { bLoading: false } && !SceneTransition.bPlaying, timeout: 60);
        phone.run(2);
        return (T)Pupil.scene;
    }
}
