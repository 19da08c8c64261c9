/*
 * Checks how services.json is read: good members replace the packaged settings, bad ones are named
 * in the log and skipped, and a damaged file is ignored as a whole. The tests hand the text to
 * TestApp.Start and look at the settings and log that result. The rule for mail addresses is tried
 * directly on JSON strings.
 */
using System.Text.Json;
using Tombfoolery.Services;

namespace Tombfoolery.Tests;

public class ServiceSettingsTests
{
    [Fact]
    public void GoodMembersAreLaidOverThePackagedOnesAndWrongOnesAreNamed() => FreshApp.Run(() =>
    {
        // Good and bad members are mixed on purpose, to show that a bad one doesn't spoil its
        // neighbours. The misspelt "adds" stands beside a valid "ads", and only the latter may
        // take effect.
        const string Settings = """
            {
              "consentRegion": "EU", "adds": "fill", "remoteConfigUrl": "file:///values.json", "remoteConfigTimeoutSeconds": -1,
              "ads": "no-fill", "network": "offline", "remoteConfig": { "is_using_map": false, "is_changing_theme": null },
              "supportMail": "a@b.example?attach=/etc/passwd&cc=c@d.example"
            }
            """;
        using var app = TestApp.Start(new() { ServicesJson = Settings });

        app.ExpectLogged("\"consentRegion\" is ignored: \"EU\" is not one of other, eea.");
        app.ExpectLogged("\"adds\" is ignored");
        app.ExpectLogged("\"remoteConfigUrl\" is ignored");
        app.ExpectLogged("\"remoteConfigTimeoutSeconds\" is ignored");
        app.ExpectLogged("\"supportMail\" is ignored: it is not a plain mail address");
        Assert.Equal("support@tombfoolery.example", Addresses.SupportMail);
        Assert.Equal((AdBehaviour.NoFill, false), (ServiceSettings.Ads, Device.IsOnline));
        // The merge goes member by member: one value is overridden, while the other, not named in
        // the file, keeps its packaged value.
        Assert.Equal(("false", "true"), (ServiceSettings.RemoteConfig["is_using_map"], ServiceSettings.RemoteConfig["is_using_shop_skin"]));
        // A null leaves the key out of the merged values altogether, which differs from setting it
        // to false.
        Assert.False(ServiceSettings.RemoteConfig.ContainsKey("is_changing_theme"));
    });

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"network": "offline", """)]
    public void ADamagedFileIsNamedAndIgnored(string settings) => FreshApp.Run(() =>
    {
        using var app = TestApp.Start(new() { ServicesJson = settings });

        app.ExpectLogged("services.json' is damaged");
        // The third text names a valid "offline" before it breaks off, so being online shows that
        // nothing is taken from a file that can't be read to its end.
        Assert.True(Device.IsOnline);
        Assert.Equal("true", ServiceSettings.RemoteConfig["is_using_map"]);
    });

    [Theory]
    [InlineData("", true)]
    [InlineData("name@example.com", true)]
    [InlineData("a.b+c_d-e@mail-1.example.org", true)]
    [InlineData("name@example", false)]
    [InlineData("@example.com", false)]
    [InlineData("name@", false)]
    [InlineData("name@.example.com", false)]
    [InlineData("name@example..com", false)]
    [InlineData("name@example.com.", false)]
    [InlineData("na me@example.com", false)]
    [InlineData("name@exa_mple.com", false)]
    [InlineData("name@b@example.com", false)]
    [InlineData("name@example.com\n", false)]
    [InlineData("name@example.com?cc=other@example.com", false)]
    [InlineData("name%40x@example.com", false)]
    public void OnlyAPlainMailAddressIsTaken(string address, bool isTaken)
    {
        // Serializing first escapes characters such as the line break, so the address reaches the
        // check exactly as written above.
        using var json = JsonDocument.Parse(JsonSerializer.Serialize(address));
        string? taken = null;
        Exception? error = Record.Exception(() => taken = json.RootElement.ToMailAddress());
        // Compares value and exception type together. The assignment is skipped when the call
        // throws, so a refused address must leave null and a FormatException.
        Assert.Equal(isTaken ? (address, null) : (null, typeof(FormatException)), (taken, error?.GetType()));
    }
}
