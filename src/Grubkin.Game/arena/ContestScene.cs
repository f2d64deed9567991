namespace Grubkin.Game;

/// <summary>What the arena and the challenge camp share: a street, kept booths, and a server to wait for.</summary>
public abstract class ContestScene : MyScene
{
    public const float AUTO_HIDE_LOADING_DURATION = 7;
    static readonly Vector2 KEEPER_PLACE = (0, -0.1f);

    public Node passArea = null!;
    public Node leftSpawnArea = null!;
    public Node rightSpawnArea = null!;

    int openRequests;

    /// <summary>Leaving would drop a reply, and with it a reward or a price that the server reports only once.</summary>
    protected bool bAwaitingServer => openRequests > 0;

    /// <summary>
    /// Puts up the busy sign and a mask until the returned callback gets the reply. A slow server gets the screen
    /// for a few seconds only, but its reply still counts.
    /// </summary>
    /// <param name="ownMask">Blocks just the dialog that asks, in place of the whole screen.</param>
    public ConnManager.SendRequestCallback awaitServer(ConnManager.SendRequestCallback onReply, Node? ownMask = null)
    {
        openRequests++;
        showLoadingAnim();
        if (ownMask != null)
            ownMask.setActive(true);
        else
            showAlertMask();

        Routine guard = after(AUTO_HIDE_LOADING_DURATION, stopWaiting);
        return (bSuccess, code, data) =>
        {
            openRequests--;
            guard.stop();
            stopWaiting();
            ownMask.alive()?.setActive(false);
            onReply(bSuccess, code, data);
        };
    }

    public override bool isMonsterOnTheSpawnArea(MonsterSprite actor) =>
        MyUtils.isPosInsideArea(actor.getFootPos(), leftSpawnArea)
        || MyUtils.isPosInsideArea(actor.getFootPos(), rightSpawnArea);

    /// <summary>Everyone who moves about, except the avatar.</summary>
    protected abstract List<MonsterSprite> getActors();

    protected void createKeeper(Node booth, Monster.Type type, int style, bool bFaceRight) =>
        Stallholder.place(monsterTemplate!, booth, type, style, KEEPER_PLACE, bFaceRight);

    protected override List<MonsterSprite> getWalkers() => player != null ? [.. getActors(), player] : getActors();

    void stopWaiting()
    {
        hideLoadingAnim();
        // A prompt stands on the same mask, unless it is on its way out.
        if (GameManager.getVisibleDialogs().Exists(dlg => dlg == alertDlg || dlg == confirmDlg))
            showAlertMask();
        else
            hideAlertMask();
    }
}
