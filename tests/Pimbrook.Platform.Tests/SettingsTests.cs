/*
 * Loads settings from small JSON files in two temporary folders, one standing for the program's
 * folder and one for the user's data folder, and checks which value wins. Own values go over
 * shipped ones, and shipped ones over the built-in defaults. Values are checked for type when they
 * are read, not when the file is loaded. RemoteConfig is tested here as well, with its own file in
 * the data folder and the same typed reading.
 */
namespace Pimbrook.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly TempFolder program = new();
    readonly TempFolder data = new();

    static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "shipped");

    [Fact]
    public void The_data_folder_file_overrides_the_shipped_one_key_by_key()
    {
        // Of these keys only pingTarget is in both files, so it alone is overridden; packageId and
        // httpMaxBytes must show through.
        File.WriteAllText(program.File(AppSettings.FileName), """{"pingTarget": "127.0.0.1", "packageId": "com.example.pimbrook", "httpMaxBytes": 100}""");
        File.WriteAllText(data.File(AppSettings.FileName), """{"pingTarget": "::1", "forceOffline": true}""");

        var settings = AppSettings.Load(program.Path, data.Path);

        Assert.Equal("::1", settings.PingTarget);
        Assert.Equal("com.example.pimbrook", settings.PackageId);
        Assert.True(settings.Ping.ForceOffline);
        Assert.Equal(100, settings.Http.MaxBytes);
        // Neither file sets this limit, so it comes from the built-in default.
        Assert.Equal(TimeSpan.FromSeconds(10), settings.Http.TimeLimit);
    }

    [Fact]
    public void A_damaged_own_settings_file_is_kept_aside_and_the_shipped_values_are_used()
    {
        File.WriteAllText(program.File(AppSettings.FileName), """{"pingTarget": "127.0.0.2"}""");
        // The object is cut off after its first entry. That entry must not be half used: the
        // target has to come from the shipped file.
        File.WriteAllText(data.File(AppSettings.FileName), """{"pingTarget": "::1",""");
        using var log = new LogCapture(data.Path);

        var settings = AppSettings.Load(program.Path, data.Path);

        Assert.Equal("127.0.0.2", settings.PingTarget);
        Assert.Contains("damaged", Assert.Single(log.Lines));
        Assert.Single(data.Names(), n => n.StartsWith("settings.json.damaged-", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_shipped_file_gives_the_built_in_defaults()
    {
        // Valid JSON, but a list where an object is expected.
        File.WriteAllText(program.File(AppSettings.FileName), "[]");
        using var log = new LogCapture(program.Path);

        var settings = AppSettings.Load(program.Path, data.Path);

        Assert.Equal("127.0.0.1", settings.PingTarget);
        Assert.Single(log.Lines);
        // Unlike the user's own file, a damaged shipped file stays where it is and is not renamed.
        Assert.True(File.Exists(program.File(AppSettings.FileName)));
    }

    [Fact]
    public void A_value_of_the_wrong_type_gives_the_default_and_is_reported_once()
    {
        var settings = AppSettings.FromJson("""{"pingTimeLimitMs": "fast", "forceOffline": 1, "name": 5, "ratio": 0.5}""");
        // Opened after parsing and still hears every report, since a wrong type is noticed only
        // when the value is read.
        using var log = new LogCapture("given settings");

        Assert.Equal(TimeSpan.FromSeconds(1), settings.Ping.TimeLimit);
        Assert.Equal(TimeSpan.FromSeconds(1), settings.Ping.TimeLimit);
        Assert.False(settings.Ping.ForceOffline);
        Assert.Equal("x", settings.GetString("name", "x"));
        Assert.Equal(0.5f, settings.GetFloat("ratio", 0));
        Assert.Equal(3, settings.GetInt("ratio", 3));

        // One line for each misread key: pingTimeLimitMs, forceOffline, name, and ratio read as an
        // int. The time limit is read twice but reported once, and ratio read as a float is no
        // error.
        Assert.Equal(4, log.Lines.Length);
    }

    [Fact]
    public void With_the_shipped_settings_nothing_leaves_the_machine()
    {
        var settings = AppSettings.Load(ShippedFolder, data.Path);

        Assert.Equal("127.0.0.1", settings.PingTarget);
        Assert.False(settings.Ping.ForceOffline);
        Assert.Equal(NetworkReachability.LocalNetwork, Reachability.Of(settings.PingTarget, settings.Ping));
        // Without this check the loop below would pass on an empty file without testing anything.
        Assert.NotEmpty(settings.Keys);
        foreach (var key in settings.Keys)
        {
            // Keys that hold no web address are skipped. Those that do must point to example.com,
            // example.org or a subdomain, so a real address added to the shipped file fails here
            // with its key named.
            var text = settings.GetString(key, "");
            if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
                continue;
            Assert.True(uri.Host is "example.com" or "example.org" || uri.Host.EndsWith(".example.com") || uri.Host.EndsWith(".example.org"), $"{key}: {text}");
        }
        Assert.StartsWith("https://", settings.GetString("storePageBase", ""));
    }

    [Fact]
    public void Remote_settings_are_read_typed_and_a_malformed_file_counts_as_empty()
    {
        File.WriteAllText(data.File(RemoteConfig.FileName), """{"showAds": true, "updateCounter": 4, "admobBanner": "id-1", "ratio": 2.5}""");
        var remote = RemoteConfig.Load(data.Path);
        Assert.True(remote.GetBool("showAds", false));
        Assert.Equal(4, remote.GetInt("updateCounter", 0));
        Assert.Equal("id-1", remote.GetString("admobBanner", ""));
        Assert.Equal(2.5f, remote.GetFloat("ratio", 0));
        Assert.Equal(9, remote.GetInt("absent", 9));

        File.WriteAllText(data.File(RemoteConfig.FileName), """{"showAds": tru""");
        using var log = new LogCapture(data.Path);
        // The text breaks off inside the value true, so no key survives and the caller's default
        // applies.
        var malformed = RemoteConfig.Load(data.Path);
        Assert.False(malformed.GetBool("showAds", false));
        Assert.Empty(malformed.Keys);
        Assert.Single(log.Lines);

        File.Delete(data.File(RemoteConfig.FileName));
        Assert.Empty(RemoteConfig.Load(data.Path).Keys);
        // The capture is still the one from above, so a second line would show here: a missing
        // file is normal and is not reported.
        Assert.Single(log.Lines);
    }

    public void Dispose()
    {
        program.Dispose();
        data.Dispose();
    }
}
