/*
 * Drives the analytics and attribution sinks and compares what reaches the service behind each.
 * The analytics test swaps in RecordingAnalytics, which turns each event into one line of text,
 * while the attribution test reads the journal file that the service leaves in the data folder.
 * There the calls go through TolvikLogger, which passes them on to the sink on the same object.
 */
namespace Tolvik.Tests.Loggers;

public sealed class LoggerTests : SdkTest
{
    [IsolatedFact]
    public void The_analytics_sink_types_its_parameters_and_sends_an_odd_array_plain()
    {
        LaunchGame();
        var analytics = new RecordingAnalytics();
        TolvikServices.Analytics = analytics;
        var sink = NewObject("Sinks").Add<AnalyticsLogger>();

        // The int 3 must arrive as Int64 and the float 2.5 as Double, so the recorded type names
        // are part of the check.
        sink.Log("level_up", ["level", 3, "score", 2.5f, "mode", "Dropper"]);
        // Three items form no whole set of pairs, so the event keeps its name and loses even the
        // valid "level" pair.
        sink.Log("odd", ["level", 3, "dangling"]);

        Assert.Equal(
            ["level_up level=3:Int64 score=2.5:Double mode=Dropper:String", "odd"],
            analytics.Events
        );
    }

    [IsolatedFact]
    public void The_attribution_sink_sends_only_events_that_have_a_token_and_the_fan_out_reaches_every_sink()
    {
        StartSdk();
        var sinks = NewObject("Sinks");
        // Only names in this table get through as events: "no_token" leaves no line, and a
        // purchase is looked up under "in_app_purchase".
        sinks.Add(
            new AttributionLogger { _eventToTokens = { ["level_up"] = "tok1", ["in_app_purchase"] = "tok2" } }
        );
        var fan = sinks.Add<TolvikLogger>();

        fan.Log("level_up", ["level", 3]);
        fan.Log("no_token", ["level", 3]);
        fan.LogIAP("skin", 0.99, "EUR", "receipt", ["store", "x"]);
        // Ad revenue needs no token; a zero amount is still written, and null details leave the
        // last three fields empty.
        fan.LogAdRevenue("house", 0, "USD", null);

        // The first journal line and the first 20 characters of each later one are cut off before
        // comparing.
        var journal = File.ReadAllLines(Path.Combine(DataFolder, "services", "attribution.log"));
        Assert.Equal(
            [
                "event tok1 level=3",
                "event tok2 revenue=0.99 EUR product_id=skin store=x",
                "ad_revenue house revenue=0 USD network= unit= placement=",
            ],
            journal.Skip(1).Select(line => line[20..])
        );
    }

    private sealed class RecordingAnalytics : IAnalyticsService
    {
        public List<string> Events { get; } = [];
        public RemoteSettings Settings => default;
        public IReadOnlyDictionary<string, string>? ActiveValues => null;

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
            Events.Add(
                string.Join(
                    ' ',
                    [name, .. parameters.Select(p => $"{p.Name}={p.Value}:{p.Value.GetType().Name}")]
                )
            );

        public void LogLogin() { }

        public Task SetSettings(RemoteSettings settings) => Task.CompletedTask;

        public Task SetDefaults(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;

        public Task<bool> FetchAndActivate() => Task.FromResult(false);
    }
}
