using Pool.Ladder;

namespace PoolGame;

// The two players, their controls and whose turn it is. All are in place once the match has been started.
public sealed partial class Game
{
    /// <summary>The local player comes first.</summary>
    public readonly List<PlayerInfo> players = [];

    public string? selfPlayerId;
    public PlayerInfo currentPlayer = null!;
    public PlayerInfo otherPlayer = null!;
    public PlayerInfo? winner;
    public PlayerInfo? loser;
    public PlayerControl selfPlayerControl = null!;
    public PlayerControl opponentPlayerControl = null!;
    public PlayerControl currentPlayerControl = null!;

    private PlayerInfo? selfPlayer;
    private PlayerInfo? opponentPlayer;

    public PlayerInfo SelfPlayer => (selfPlayer ??= players.Find(player => player.id == selfPlayerId))!;

    public PlayerInfo OpponentPlayer => (opponentPlayer ??= players.Find(player => player.id != selfPlayerId))!;

    public bool IsSelfTurn => currentPlayer.id == selfPlayerId;

    public void AddPlayer(PlayerInfo player) => players.Add(player);

    public void SwitchPlayer()
    {
        (currentPlayer, otherPlayer) = (otherPlayer, currentPlayer);
        currentPlayerControl = IsSelfTurn ? selfPlayerControl : opponentPlayerControl;
        if (isThroughNetwork)
        {
            // The watcher is sent the control's direction, which has to be the one on the shooter's screen.
            currentPlayerControl.phi = Global.phi;
        }
    }

    /// <summary>Seats the two players of an offline match at once; only their prestige level may have to wait.</summary>
    public async Task FillInDummyPlayers()
    {
        var self = new PlayerInfo("player-left", "左侧玩家", PlayerInfo.Gender.Unknown, BallType.Unknown);
        var opponent = new PlayerInfo("player-right", "右侧玩家", PlayerInfo.Gender.Unknown, BallType.Unknown);
        Seat(self, opponent);

        self.avatarIndex = opponent.avatarIndex = GameData.Instance.data.avatarIndex;
        self.prestigeLevel = opponent.prestigeLevel = await PrestigeManager.Instance.GetCurrentLevel();
    }

    /// <summary>Does nothing: the match page copies <see cref="Global.dummyUser"/> itself when it is created.</summary>
    public void CopyDummyUserToOpponent()
    {
    }

    public void CreatePlayerControlsForLocalPvp() => CreatePlayerControls(isOnline: false, isOpponentOnScreen: true);

    public void CreatePlayerControlsForLocalAIPvp() => CreatePlayerControls(isOnline: false, isOpponentOnScreen: false);

    public void CreatePlayerControlsForPvp() => CreatePlayerControls(isOnline: true, isOpponentOnScreen: false);

    internal void GiveFirstTurn(bool toSelf)
    {
        (currentPlayer, otherPlayer) = toSelf ? (SelfPlayer, OpponentPlayer) : (OpponentPlayer, SelfPlayer);
        currentPlayerControl = toSelf ? selfPlayerControl : opponentPlayerControl;
    }

    /// <summary>The shot that ends a two-player game wins it, unless it was a foul.</summary>
    internal void AwardGameByLastShot(ShotResult result) =>
        (winner, loser) = result.isFoul ? (otherPlayer, currentPlayer) : (currentPlayer, otherPlayer);

    private void Seat(PlayerInfo self, PlayerInfo opponent)
    {
        AddPlayer(self);
        AddPlayer(opponent);
        selfPlayerId = self.id;
        currentPlayer = self;
        otherPlayer = opponent;
    }

    private void CreatePlayerControls(bool isOnline, bool isOpponentOnScreen)
    {
        selfPlayerControl = new PlayerControl(isOnline, isControlledByUI: true);
        opponentPlayerControl = new PlayerControl(isOnline, isOpponentOnScreen);
    }
}
