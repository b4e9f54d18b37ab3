using Engine.UI;
using Quillon.Common.ManagersCore;
using R3;
using Vantor.Gui;
using Vantor.Larkspur.AppManagers;
using Vantor.Larkspur.DataContainers;
using Vantor.Larkspur.Gui;

namespace Tests;

/// <summary>Pokes at the game at random, at any frame rate, and checks after every frame what must always hold.</summary>
internal sealed class Monkey
{
    private const double LongestWithoutScreen = 2;

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly List<int> _pagePrices;
    private int _money;
    private int _level;
    private int _unspentWins;
    private double _withoutScreen;

    public Monkey(TestGame game, int seed)
    {
        (_game, _random) = (game, new(seed));
        (_money, _level) = (game.Data.Money.Value, game.Data.Level.Value);
        var collection = Managers.Resolve<MCollection>()!;
        _pagePrices = [.. collection.Items.Select((_, page) => collection.GetPrice(page))];

        game.Game.OnRoundStarted.Subscribe(_ => Rounds++);
        game.Game.OnRoundFinished.Subscribe(won =>
        {
            Assert.True(won ? game.Level.Finished.Value : game.Level.Caught.Value, "A round ended unplayed.");
            var rewards = game.Content.Core.levelRewards;
            _money += won ? rewards[Math.Min(_level, rewards.Length - 1)] : 0;
            _unspentWins = won ? 1 : 0;
        });
        game.Data.Level.Skip(1).Subscribe(level => Assert.Equal((++_level, 1), (level, _unspentWins--)));
        collection.OnItemBought.Subscribe(item =>
        {
            var page = collection.Items.FindIndex(items => items.Contains(item));
            _money -= _pagePrices[page];
            _pagePrices[page] = collection.GetPrice(page);
        });
    }

    public int Rounds { get; private set; }

    private Vector2 Anywhere => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    public void Play(double seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
            Act();
    }

    private void Act()
    {
        switch (_random.Next(12))
        {
            case < 3:
                Tap(AnyControl(), times: 1);
                break;
            case 3:
                Tap(AnyControl(), times: 2);
                break;
            case 4:
                Tap(Anywhere, times: 1);
                break;
            case 5:
                Drag(Anywhere, Anywhere, frames: _random.Next(20));
                break;
            case 6:
                _game.Host.Runtime.Input.PostKey(Key.Escape);
                break;
            case 7:
                Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(_random.Next(-80, 80), 300), frames: _random.Next(300));
                break;
            case 8:
                ShortenTheRound();
                break;
            default:
                Frames(_random.Next(40));
                break;
        }

        Frames(_random.Next(3));
    }

    /// <summary>Chance alone would hardly ever win: this puts the runner just before the finish, or beside an enemy.</summary>
    private void ShortenTheRound()
    {
        if (!_game.Game.RoundInProgress || _game.Level.Finished.Value || _game.Level.Caught.Value)
            return;

        var enemies = _game.Level.EnemiesOnLvl;
        var target = _random.Next(2) == 0 ? _game.Level.Finish.Position : enemies[_random.Next(enemies.Count)].Tr.Position;
        _game.Player.Transform.Position = target with { Y = 1 } - Vectors.Forward * 0.8f;
    }

    private Vector2 AnyControl() =>
        Scene.FindAll<Control>() is { Count: > 0 } controls ? controls[_random.Next(controls.Count)].ScreenCenter() : Anywhere;

    private void Tap(Vector2 at, int times)
    {
        for (var i = 0; i < times; i++)
            Drag(at, at, frames: _random.Next(3));
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        var input = _game.Host.Runtime.Input;
        input.PostTouch(new(0, TouchPhase.Began, from));
        input.PostTouch(new(0, TouchPhase.Moved, to));
        Frames(frames);
        input.PostTouch(new(0, _random.Next(20) == 0 ? TouchPhase.Cancelled : TouchPhase.Ended, to));
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _game.Host.StepBy(_random.Next(10) == 0 ? _random.Next(1, 501) / 1000.0 : 1 / 60.0);
            Check();
        }
    }

    private void Check()
    {
        var screens = _game.Gui.GetStack(DisplayMode.Screen);
        _withoutScreen = screens.Count == 0 ? _withoutScreen + Time.Delta : 0;
        Expect(screens.Count <= 1, "Two screens are open");
        Expect(_withoutScreen < LongestWithoutScreen, "No screen is open");
        Expect(_game.Game.RoundInProgress == screens is [GameScreen], "The screen does not match the round");
        Expect(!(_game.Game.RoundInProgress && _game.Gui.ModalWindowOpened), "A dialog is open over a round");
        Expect(_game.Gui.GetAll<GuiController>().CountBy(gui => gui.GetType()).All(kind => kind.Value == 1), "A GUI is open twice");
        Assert.Equal(_money, _game.Data.Money.Value);
        Assert.InRange(_money, 0, int.MaxValue);
        if (Time.Frame % 8 == 0)
            Assert.InRange(Scene.FindAll<LevelData>().Count, 0, 1);
    }

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
            Assert.Fail($"{otherwise} at {Time.Now} s. Shown last, newest first: {string.Join(", ", _game.Gui.OpenedGui)}");
    }
}
