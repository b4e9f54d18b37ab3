/*
 * Exercises the extension methods on collections, numbers, buttons, rectangles, scene objects and
 * materials, plus the clip player. Each test runs against its own headless host, which is disposed
 * afterwards and supplies the log, the taps and the frame steps. Random helpers are judged by
 * AssertOdds, which draws many times and compares the share of each outcome with the expected one.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using Quillon.Common;
using Quillon.Common.Extensions;
using R3;

namespace Tests;

public sealed class ExtensionTests : IDisposable
{
    /// <summary>
    /// Enough draws for the 0.025 tolerance: at a share of 0.5 the standard deviation is about
    /// 0.0065, so a fair helper strays outside it very rarely.
    /// </summary>
    private const int Draws = 6000;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Random_picks_reach_all_that_they_should_with_the_right_odds()
    {
        // The prize of weight 0 must never be drawn. The others share a total of 4, hence 3/4 and
        // 1/4.
        Prize[] prizes = [new(0), new(3), new(1)];

        AssertOdds(() => prizes.GetRandomWeight().Weight, (1, 0.25), (3, 0.75));
        // The upper bound is included: for 1 both 0 and 1 come up.
        AssertOdds(() => 1.RandomInRange(), (0, 0.5), (1, 0.5));
        AssertOdds(() => BoolExtension.RandomBool(0.2f), (false, 0.8), (true, 0.2));
        AssertOdds(() => EnumExtension.RandomFromWithExclude(Clock.Unscaled), (Clock.Scaled, 0.5), (Clock.Real, 0.5));
        AssertOdds(() => new LinkedList<int>([4, 5]).GetRandomAndRemove(), (4, 0.5), (5, 0.5));
        AssertOdds(() => new[,] { { 'a', 'b' } }.GetRandomElement(), ('a', 0.5), ('b', 0.5));
        // Three letters have six orders, each due about 0.167 of the draws.
        AssertOdds(Shuffled, [.. "abc acb bac bca cab cba".Split().Select(order => (order, 1 / 6.0))]);

        static string Shuffled()
        {
            var letters = "abc".ToCharArray();
            letters.Shuffle();
            return new(letters);
        }
    }

    [Fact]
    public void A_pick_from_nothing_says_so()
    {
        Assert.Null(new List<string>().GetRandomAndRemove());
        Assert.Throws<IndexOutOfRangeException>(() => Enumerable.Empty<int>().GetRandomElement());
        // This failure is only thrown. The log below holds just the two lines of the calls before
        // it, in call order.
        Assert.Throws<ArgumentException>(() => new Prize[] { new(0) }.GetRandomWeight());

        Assert.Equal(
            ["Trying to get random from empty collection!", "Couldn't get random element. Source IEnumerable is empty."],
            _host.LogLines);
    }

    [Fact]
    public void Whole_number_pairs_divide_without_failing_and_know_their_bounds()
    {
        // Division truncates towards zero, so -7 / 2 is -3 and not -4.
        Assert.Equal(new(3, -3), new Int2(7, -7) / new Int2(2, 2));
        // A zero divisor gives 0. Plain C# division of int.MinValue by -1 throws, because the
        // result does not fit; here the value stays as it is.
        Assert.Equal(new(0, int.MinValue), new Int2(7, int.MinValue) / new Int2(0, -1));
        // (2, 5) is the last cell of a 3 by 6 array. Against the size (3, 5) it is outside, since
        // a size is an exclusive bound, and negative coordinates are outside too.
        Assert.True(new Int2(2, 5).CheckIfInBounds(new int[3, 6]));
        Assert.False(new Int2(2, 5).CheckIfInBounds(new Int2(3, 5)) || new Int2(-1, 0).CheckIfInBounds(Int2.one));
    }

    [Fact]
    public void A_throttled_button_passes_the_first_click_of_each_burst()
    {
        var button = new Button();
        Scene.Add(Ui.Element("Canvas", new Canvas(), new GraphicRaycaster(), new Image(), button));
        using var clicks = button.OnThrottledClickAsObservable().Select(_ => Math.Round(Time.Now, 1)).ToLiveList();

        // The taps fall at about 0, 0.3 and 0.6 seconds. The middle one is swallowed by the
        // throttle and the third is far enough from the first to pass.
        for (var i = 0; i < 3; i++)
        {
            _host.Tap(Screen.Size / 2);
            _host.Step(16);
        }

        Assert.Equal([0, 0.6], clicks);
    }

    /// <summary>
    /// Both squares are 100 wide, so at a distance of 100 their edges meet without overlapping, and
    /// at 99 they share a strip of 1. The centre test needs more: at -49 the source spans -99 to 1
    /// and so contains the target's centre at 0.
    /// </summary>
    [Theory]
    [InlineData(100, false, false)]
    [InlineData(99, true, false)]
    [InlineData(-49, true, true)]
    public void Rectangles_that_only_touch_do_not_overlap(float x, bool overlaps, bool centreOverlaps)
    {
        var (source, target) = (Ui.Element("a").Sized(100, 100).At(x, 0, 0).Rect(), Ui.Element("b").Sized(100, 100).Rect());

        Assert.Equal((overlaps, centreOverlaps), (source.CheckOverlap(target), source.CheckCenterOverlap(target)));
    }

    [Fact]
    public void Children_can_be_removed_while_they_are_walked()
    {
        var root = Scene.Create("A");
        var children = "BCD".Select(name => root.Transform.CreateEmptyChild($"{name}")).ToList();

        root.Transform.RemoveAllChildren(child => child.Name != "C");
        // The removed children leave the parent's list at once. Whether they still exist is asked
        // only after a frame has been stepped.
        Assert.Equal("A/C", Assert.Single(root.Transform.Children).GetFullHierarchyName("/"));
        _host.Step();

        Assert.Equal([false, true, false], children.Select(child => child.Exists()));
    }

    [Fact]
    public void Clearing_materials_destroys_the_copies_and_spares_the_shared_one()
    {
        var shared = new Material { Name = "Paint" };
        // The renderer holds both the shared material and this copy of it, so clearing has to tell
        // them apart.
        var copy = shared.Copy();
        var owner = Scene.Create("Owner")
            .Holding(new SceneObject("Part").With(new MeshRenderer(Shapes.Quad(1, 1), shared, copy)));

        owner.ClearSharedMaterials();

        Assert.Equal((true, false), (shared.Exists(), copy.Exists()));
    }

    [Fact]
    public void A_clip_is_played_by_its_position_and_a_position_without_one_plays_nothing()
    {
        var player = new ClipPlayer(new("a", 1), new("b", 1));

        // The query is lazy and runs inside the assertion, in the order -1, 2, 1. Index 1 comes
        // last, which leaves clip "b" playing for the next check.
        Assert.Equal([false, false, true], new[] { -1, 2, 1 }.Select(index => player.PlayClipByIndex(index)));
        Assert.True(player.IsPlayingByIndex(1) && player.IsPlaying("b"));
    }

    private static void AssertOdds<T>(Func<T> draw, params (T Outcome, double Share)[] expected) where T : notnull
    {
        var counts = Enumerable.Range(0, Draws).CountBy(_ => draw()).ToDictionary();
        // Equal counts here, together with the lookup of each expected outcome below, prove that
        // the drawn and the expected outcomes are the same set. An outcome that never came up
        // makes the lookup throw.
        Assert.Equal(expected.Length, counts.Count);
        Assert.All(expected, odds => Assert.Equal(odds.Share, (double)counts[odds.Outcome] / Draws, 0.025));
    }

    private sealed record Prize(int Weight) : IWeighted;
}
