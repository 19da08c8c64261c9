/*
 * Checks how remote settings reach the game: served values are converted on reading and kept in
 * Preferences, and packaged values stand in when the service or the cache fails. The tests script
 * the service through ServicesJson, start an app inside FreshApp.Run, and then read values from
 * the static helper or register callbacks with it. Only the first test shares a data folder
 * between two starts, which is how the cache written by one reaches the other.
 */
using Zorvane.Firebase;
using Remote = Zorvane.Firebase.FirebaseRemoteConfigHelper;

namespace Tombfoolery.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// The value of big is 2^32 + 1, beyond the range of an int, and word can be read neither as a
    /// number nor as a boolean.
    /// </summary>
    private const string Served = """
        {"remoteConfig": {
            "on": "Yes", "one": 1, "cap": "True", "flag": true, "big": 4294967297, "real": 2.5, "word": "soon", "rules": {"a":[1]}
        }}
        """;

    private static readonly string[] Booleans = ["on", "one", "cap", "flag"];

    [Fact]
    public void ServedValuesAreConvertedAndTheNextStartReadsTheSameFromTheCache()
    {
        using var data = new TempFolder();
        FreshApp.Run(() =>
        {
            using var app = TestApp.StartWithServices(new() { DataFolder = data.Path, ServicesJson = Served });
            AssertValues(app);
            Assert.Equal([true, true, true, true], Booleans.Select(key => Remote.GetBool(key, false)));
            Assert.Equal((false, "", 3), (Remote.GetBool("absent", true), Remote.GetString("absent", "x"), Remote.GetInt("absent", 3)));
            // The cache keeps the served text Yes, not the converted true, so the next start has
            // to read that text again by the cache's own rules.
            Assert.Contains("""
                "on":{"Key":"on","Data":"Yes"}
                """, Preferences.GetString("REMOTE_CONFIG_CACHE"));
        });
        FreshApp.Run(() =>
        {
            // The fetch is silent here, so what this start reads comes from the data folder that
            // the first start filled.
            using var app = TestApp.StartWithServices(new() { DataFolder = data.Path, ServicesJson = """{"remoteFetch": "silent"}""" });
            AssertValues(app);
            Assert.True(Remote.GetBool("absent", true));

            // The cache reads only the two forms that a boolean is written in.
            Assert.Equal([false, false, false, true], Booleans.Select(key => Remote.GetBool(key, false)));
            string[] refused = ["Yes", "1", "True"];
            Assert.Equal([1, 1, 1], refused.Select(text => app.CountLogged($"ConfigValue '{text}' is not a boolean")));
        });

        static void AssertValues(TestApp app)
        {
            // As an int, 2^32 + 1 keeps only its low 32 bits, which gives 1.
            Assert.Equal((1, 2.5f), (Remote.GetInt("big", 0), Remote.GetFloat("real", 0)));
            Assert.Equal("""{"a":[1]}""", Remote.GetString("rules", ""));
            Assert.Equal((true, 4, 5f), (Remote.GetBool("word", true), Remote.GetInt("word", 4), Remote.GetFloat("word", 5)));
            // One message for each of the three reads above, each of which fell back to its
            // default.
            Assert.Equal(3, app.CountLogged("ConfigValue 'soon' is not"));
        }
    }

    [Theory]
    [InlineData("""{"network": "offline"}""", "True", null, null)]
    [InlineData("""{"analytics": "slow"}""", "True", null, null)]
    [InlineData("""{"analytics": "silent"}""", "", null, null)]
    [InlineData("""{"analytics": "failing"}""", "", null, "Could not resolve all Firebase dependencies: UnavailableDisabled")]
    [InlineData("""{"remoteFetch": "failing"}""", "False", "FirebaseRCH_Fetch_ErrorCode_1", null)]
    [InlineData("""{"remoteActivation": "failing"}""", "False", "RemoteValueException", "could not be activated")]
    public void ACallerHearsTheOutcomeAndPackagedValuesHoldEitherWay(string settings, string heard, string? record, string? error) =>
        FreshApp.Run(() =>
        {
            using var app = TestApp.Start(new() { ServicesJson = settings });
            AnalyticsSetup.PlaceInFirstScene();
            string outcomes = "";
            // Outcomes are joined, so a second call would give TrueTrue and fail the comparison,
            // and an empty text means that no callback came.
            Remote.CheckAndHandleFetchConfig((_, success) => outcomes += MainThread.IsCurrent ? success : "wrong thread");
            app.Run(15);

            Assert.Equal(heard, outcomes);
            Assert.Equal(heard == "True", Remote.HasInitialized());
            Assert.True(Remote.GetBool("is_using_map", false));
            // SingleOrDefault throws on a second entry, so this also checks that nothing was
            // recorded beyond the one named; null demands none at all.
            Assert.Equal(record, Records.Names().Concat(Records.Names("crash")).SingleOrDefault());
            if (error != null)
            {
                app.ExpectLogged(error);
            }
        });

    [Fact]
    public void ACallbackThatThrowsIsReportedAndTheValuesStayServed() => FreshApp.Run(() =>
    {
        using var app = TestApp.Start(new() { ServicesJson = Served });
        AnalyticsSetup.PlaceInFirstScene();
        List<bool> before = [], after = [];
        Remote.CheckAndHandleFetchConfig((_, success) => before.Add(success));
        // Throws on true and does nothing on false. The listener registered after it still hears
        // true, and then both its neighbours are told false.
        Remote.CheckAndHandleFetchConfig((_, success) => _ = success ? throw new InvalidOperationException("Broken listener") : 0);
        Remote.CheckAndHandleFetchConfig((_, success) => after.Add(success));
        app.Run(1);

        Assert.Equal([true, false], before);
        Assert.Equal([true, false], after);
        Assert.True(Remote.GetBool("on", false));
        app.ExpectLogged("Broken listener");
    });

    [Theory]
    [InlineData("{\"configData\":{\"a\":")]
    [InlineData("{\"configData\":null}")]
    [InlineData("{\"configData\":{\"is_using_map\":{}}}")]
    public void ADamagedCacheIsNamedAndIgnored(string cache) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start();
        Preferences.SetString("REMOTE_CONFIG_CACHE", cache);
        AnalyticsSetup.PlaceInFirstScene();

        // The third cache holds an empty entry for this same key, which must not hide the packaged
        // true.
        Assert.True(Remote.GetBool("is_using_map", false));
        app.ExpectLogged("\"REMOTE_CONFIG_CACHE\" is damaged");
    });
}
