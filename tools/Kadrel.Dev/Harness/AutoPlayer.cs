using System.Numerics;
using System.Runtime.CompilerServices;
using Kadrel.App.Table;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;

namespace Kadrel.Dev.Harness;

/// <summary>Plays through the pointer as a careless player would: any tile that fits, by click or by drag.</summary>
public sealed class AutoPlayer(TestGame game, int seed)
{
    private const float LongestMatch = 3 * 3600;
    private const int FramesBetweenLooks = 30;
    private const float SettleSeconds = 0.55f;

    private static readonly string[] ButtonsThatGoOn = ["CloseAdButton", "NextRoundButton"];
    private static readonly Bounds Cloth = new(new Vector2(120, 540), new Vector2(960, 1400));

    private readonly Random _random = new(seed);
    private Seat? _seat;

    /// <summary>The share of turns on which the player lets the time run out.</summary>
    public double TimeOutChance { get; set; }

    public int TimeOuts { get; private set; }

    public bool MustDraw => Table?.Backyard.PanelIsOpened ?? false;

    /// <summary>It is the player's turn, and a tile in the hand fits.</summary>
    public bool CanPlay => IsPlayersTurn && !MustDraw && PlayableTiles.Any();

    public IEnumerable<KadrelView> PlayableTiles =>
        game.Match.PlayerHand.Tiles.Cast<KadrelView>().Where(tile => !tile.IsKadrelBlocked());

    private bool IsPlayersTurn => Table?.Turns.PlayerMove == OwnerHelper.PLAYER_ID;

    // Looked up once a scene, because the player asks in every frame.
    private Seat? Table => game.Stage.Scenes.Current is not GameScene scene ? null
        : _seat?.Scene == scene ? _seat
        : _seat = new Seat(scene, game.Resolve<MovementManager>(), game.Resolve<Backyard>());

    /// <summary>Plays, draws, closes ads and goes on to the next round, until the condition holds.</summary>
    public TestGame PlayUntil(
        Func<bool> condition,
        float seconds = LongestMatch,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var deadline = Time.UnscaledElapsed + seconds;
        while (!condition())
        {
            if (Time.UnscaledElapsed > deadline)
            {
                throw new DriveException($"Played {seconds} s without {description}. {game.Errors.FirstOrDefault()}");
            }

            Act();
        }

        return game;
    }

    /// <summary>Stops at the moment the round is decided, before it is counted.</summary>
    public TestGame PlayRound()
    {
        var gameplay = game.Resolve<GameplayManager>();
        PlayUntil(() => gameplay.GameplayIsActive);
        return PlayUntil(() => !gameplay.GameplayIsActive);
    }

    /// <summary>Stops at the moment the result screen opens.</summary>
    public TestGame PlayMatch()
    {
        var matchmaker = game.Resolve<IMatchmaker>();
        return PlayUntil(() => matchmaker.CurrentMatch is null);
    }

    /// <summary>Ends the match at once, with its target reached, and stops when the result screen opens.</summary>
    public TestGame ForceResult(bool win)
    {
        var winner = win ? OwnerHelper.PLAYER_ID : OwnerHelper.BOT_ID;
        game.WaitForDeal().Resolve<ScoreManager>().AddFiveModeScoreToPlayer(winner, game.Match.ScoreToFinishMatch);
        if (game.Resolve<GameplayManager>().GameplayIsActive)
        {
            game.Resolve<Shuffler>().InvokeEndTheGame(win ? RoundEndType.PlayerVictory : RoundEndType.PlayerDefeat);
        }

        return PlayMatch();
    }

    public Vector2 PointOf(Node tile) => game.Stage.Camera.WorldToScreen(tile.Position);

    private void Act()
    {
        if (IsPlayersTurn && (MustDraw || CanPlay))
        {
            TakeTurn();
            return;
        }

        game.Step();
        if (Time.Frame % FramesBetweenLooks == 0 && game.Resolve<IMatchmaker>().IsMatchInactive())
        {
            GoOn();
        }
    }

    private void TakeTurn()
    {
        if (_random.NextDouble() < TimeOutChance)
        {
            TimeOuts++;
            game.WaitUntil(() => !IsPlayersTurn, TurnTimer.MaxTime + 1);
        }
        else if (MustDraw)
        {
            Draw();
        }
        else
        {
            Play(Pick(PlayableTiles));
        }
    }

    private void Draw()
    {
        game.Wait(SettleSeconds);
        if (MustDraw)
        {
            game.Click(PointOf(Pick(Table!.Backyard.Table.BoneyardItems.Where(cell => cell.Interactable))));
            game.Wait(SettleSeconds);
        }
    }

    private void Play(KadrelView tile)
    {
        if (_random.Next(2) == 0)
        {
            game.Click(PointOf(tile));
        }
        else
        {
            game.Drag(PointOf(tile), Cloth.Min + (Cloth.Size * new Vector2(_random.NextSingle(), _random.NextSingle())));
        }
    }

    private void GoOn()
    {
        if (Array.Find(ButtonsThatGoOn, game.CanClick) is { } button)
        {
            game.Click(button);
        }
    }

    private T Pick<T>(IEnumerable<T> items)
    {
        var list = items.ToList();
        return list[_random.Next(list.Count)];
    }

    private sealed record Seat(GameScene Scene, MovementManager Turns, Backyard Backyard);
}
