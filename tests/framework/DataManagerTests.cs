/*
 * Round-trips data manager properties through the stored preferences. The nested Data class binds
 * five reactive properties in its initialisation and keeps a list as serialised text. Place puts a
 * fresh instance into the scene, and the tests read its values straight after. A second host built
 * on the same options object sees what the first one stored.
 */
using Quillon.Common.Modules.Data;
using R3;

namespace Tests;

public sealed class DataManagerTests
{
    private static readonly DateTime Noon = new(2030, 5, 6, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Every_kind_of_value_is_there_in_the_next_run()
    {
        var options = new HeadlessOptions();
        using (new HeadlessHost(options: options))
        {
            var data = Place();
            // Nothing has been assigned yet, so the 7 can only come from the binding, which writes
            // its default into the preferences.
            Assert.Equal(7, Preferences.GetInt("count"));
            (data.Count.Value, data.Ratio.Value, data.Flag.Value, data.Text.Value, data.Moment.Value) =
                (-3, 0.1f, false, "é\"", Noon);
            data.Items = [new() { Owned = true }];
            // The fallback 9 would come back if the key were missing, so 0 shows that false is
            // really stored.
            Assert.Equal((0, """[{"Owned":true}]"""), (Preferences.GetInt("flag", 9), Preferences.GetString("items")));
        }

        using var next = new HeadlessHost(options: options);
        var read = Place();
        Assert.Equal((-3, 0.1f, false, "é\""), (read.Count.Value, read.Ratio.Value, read.Flag.Value, read.Text.Value));
        // DateTime equality ignores the kind, so Kind is compared separately.
        Assert.Equal((Noon, DateTimeKind.Utc), (read.Moment.Value, read.Moment.Value.Kind));
        Assert.True(Assert.Single(read.Items).Owned);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("-1")]
    [InlineData("[{")]
    [InlineData("4611686018427387903")]
    public void A_stored_text_that_makes_no_sense_gives_the_default(string text)
    {
        using var host = new HeadlessHost();
        // The bad texts must be in place before Place, because the moment is read while the
        // manager initialises. The list is read only when Items is asked for, and that single read
        // accounts for the single log line.
        Preferences.SetString("moment", text);
        Preferences.SetString("items", text);

        var data = Place();

        Assert.Equal(DateTime.UnixEpoch, data.Moment.Value);
        Assert.Empty(data.Items);
        Assert.Equal(["[DataManager]: couldn't get correct data for serializable from key \"items\""], host.LogLines);
        Assert.Equal(text, Preferences.GetString("items"));
    }

    [Fact]
    public void Only_a_binding_that_asks_for_it_saves_at_once_and_none_writes_while_disabled()
    {
        using var host = new HeadlessHost();
        var data = Place();

        data.Count.Value = 1;
        // Count is bound without saveOnChange, so its 1 is in memory while storage still holds 7.
        // Saving Text then flushes all pending preferences, count included.
        Assert.Equal(7, host.Storage.Load()["count"].Number);
        data.Text.Value = "saved";
        Assert.Equal(1, host.Storage.Load()["count"].Number);

        data.Enabled = false;
        data.ResetData();
        // This 2 is not written while disabled. Enabling brings back the reset values instead, 7
        // and the empty text.
        data.Count.Value = 2;
        data.Enabled = true;
        Assert.Equal((7, ""), (data.Count.Value, data.Text.Value));
    }

    private static Data Place() => Scene.Create("Data").Add<Data>();

    private sealed class Item
    {
        public bool Owned;
    }

    private sealed class Data : DataManager<Data>
    {
        public ReactiveProperty<int> Count { get; } = new();
        public ReactiveProperty<float> Ratio { get; } = new();
        public ReactiveProperty<bool> Flag { get; } = new();
        public ReactiveProperty<string> Text { get; } = new();
        public ReactiveProperty<DateTime> Moment { get; } = new();

        public List<Item> Items
        {
            get => GetSerializedFromPrefs<List<Item>>("items", []);
            set => SetSerializableToPrefs("items", value);
        }

        protected override Task ManagerInitialization()
        {
            BindIntRP(Count, "count", 7);
            BindFloatRP(Ratio, "ratio");
            BindBoolRP(Flag, "flag", true);
            BindStringRP(Text, "text", saveOnChange: true);
            BindDateTimeRP(Moment, "moment", DateTime.UnixEpoch);
            return Task.CompletedTask;
        }
    }
}
