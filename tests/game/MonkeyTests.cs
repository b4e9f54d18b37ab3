/*
 * Lets a Monkey play one game per seed for two spells of 120 seconds, and requires its count of
 * rounds to rise in both, so a game stuck in a dead end fails the test.
 */
namespace Tests;

public sealed class MonkeyTests
{
    /// <summary>For a long soak: <c>MONKEY_SEEDS=100 ./test.sh --filter MonkeyTests</c>.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(0, int.TryParse(Environment.GetEnvironmentVariable("MONKEY_SEEDS"), out var count) ? count : 4)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_sequence_of_touches_keys_and_stalls_breaks_the_game_or_leads_to_a_dead_end(int seed)
    {
        // The first 17 seeds give 17 different levels, as 3 and 17 share no factor; the default
        // four give 0, 3, 6 and 9.
        var storage = new HeadlessStorage { ["Level"] = seed * 3 % 17, ["Money"] = 900 };
        using var game = TestGame.InLobby(new() { Seed = seed, Storage = storage }, content => content.LoadLevelInMenu = seed % 4 != 3);
        var monkey = new Monkey(game, seed);

        for (var spell = 0; spell < 2; spell++)
        {
            // Taken anew per spell, so rounds of the first spell cannot hide a dead end in the
            // second.
            var rounds = monkey.Rounds;
            monkey.Play(seconds: 120);
            Assert.True(monkey.Rounds > rounds, "No round was started in two minutes.");
        }
    }
}
