/*
 * Checks where setting values come from and what each source may change: single remote values, the
 * settings.json file in the data folder, and an imported key sheet. Remote values go through
 * SetConfigValueObject, which converts a value or reports an error and keeps the old one. The file
 * is applied as a whole or not at all. Secrets may enter by the file, but must not reappear in its
 * error messages or in other written files.
 */
namespace KivoGames.Framework.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// An expected null stands for refusal: the field keeps its built-in value and one error is
    /// logged. Numbers may have a leading space and a decimal comma, so " 240,5" becomes 240.5, but
    /// 1e99 overflows a float, 1L &lt;&lt; 40 overflows an int and 2.5 is no whole number. Enum
    /// names are matched by case, so manual fails where Manual and 0 succeed.
    /// </summary>
    [Theory]
    [InlineData("IsFastPlay", true, true)]
    [InlineData("cleanMemoryOnLevelReload", "OFF", false)]
    [InlineData("cleanMemoryOnLevelReload", "", false)]
    [InlineData("IsFastPlay", " yes", null)]
    [InlineData("MaxOfflineSecondsNew", " 240,5", 240.5f)]
    [InlineData("MaxOfflineSecondsNew", "NaN", null)]
    [InlineData("MaxOfflineSecondsNew", 1e99, null)]
    [InlineData("SessionCountToAuthorize", 3.0, 3)]
    [InlineData("SessionCountToAuthorize", 2.5, null)]
    [InlineData("SessionCountToAuthorize", 1L << 40, null)]
    [InlineData("AuthorizationType", "Manual", KivoFrameworkSettings.AuthorizationTypeEnum.Manual)]
    [InlineData("AuthorizationType", "0", KivoFrameworkSettings.AuthorizationTypeEnum.Manual)]
    [InlineData("AuthorizationType", "manual", null)]
    [InlineData("latestAppVersion", 12L, "12")]
    public void A_remote_value_is_converted_or_leaves_its_field_alone(string key, object value, object? expected)
    {
        using var world = new TestWorld();
        var settings = new KivoFrameworkSettings();
        // Read before the change, as the value to expect when the new one is refused.
        object? builtIn = settings.GetConfigValue(key);

        settings.SetConfigValueObject(key, value);

        Assert.Equal(expected ?? builtIn, settings.GetConfigValue(key));
        Assert.Equal(expected is null ? 1 : 0, world.TakeErrors().Count);
    }

    [Fact]
    public void The_remote_configuration_cannot_reach_secrets_or_addresses()
    {
        using var world = new TestWorld();
        var settings = new KivoFrameworkSettings();
        foreach (string key in (string[])["tovranServerUrl", "clientSecret", "storeOrigin"])
            settings.SetConfigValueObject(key, "https://elsewhere.example");

        Assert.Equal(("", "", null), (settings.TovranServerUrl, settings.ClientSecret, settings.StoreOrigin.Value));
    }

    [Fact]
    public void The_settings_file_overrides_the_asset_and_its_secrets_are_never_written_down()
    {
        using var folder = new TempFolder();
        File.WriteAllText(
            folder["settings.json"],
            """{"IsFastPlay":true,"LogLevel":"NONE","mediationSdkKey":"s3cret","ProgressionAnalyticsKeys":{"SecretKey":{"android":"s3cret"}}}"""
        );
        // The run goes on until an ad is loaded, to give the keys a chance to be written
        // somewhere, and ends before the folder is searched.
        using (new FrameworkRun(folder: folder.Path).WithAdLoaded())
        {
            var settings = KivoFramework.Settings;
            Assert.Equal(
                (true, KivoLogLevel.NONE, "s3cret"),
                (settings.IsFastPlay, settings.LogLevel, settings.MediationSdkKey)
            );
        }

        // The settings file is left out since it holds the secret itself.
        var written = Directory
            .GetFiles(folder.Path, "*", SearchOption.AllDirectories)
            .Except([folder["settings.json"]]);
        Assert.All(written, path => Assert.DoesNotContain("s3cret", File.ReadAllText(path)));
    }

    /// <summary>
    /// Each text that sets IsFastPlay to true has one other fault, and IsFastPlay must still come
    /// out false, so a bad entry discards the good ones too. The error has to point at the fault by
    /// line, key or kind without quoting the bad value s3cret.
    /// </summary>
    [Theory]
    [InlineData("{\"IsFastPlay\":true,\n\"clientSecret\":s3cret}", "Line 2")]
    [InlineData("""{"IsFastPlay":true,"\ud800":1}""", "not valid text")]
    [InlineData("[]", "one JSON object")]
    [InlineData("""{"IsFastPlay":true,"isFastPlai":true}""", "isFastPlai")]
    [InlineData("""{"IsFastPlay":true,"noThanksAppearDelay":"s3cret"}""", "noThanksAppearDelay")]
    [InlineData("""{"IsFastPlay":true,"mediationAdUnits":{"RewardedVideoAdUnit":null}}""", "mediationAdUnits")]
    [InlineData("""{"IsFastPlay":true,"portfolioAdUnits":[null]}""", "portfolioAdUnits")]
    public void A_broken_settings_file_is_named_and_the_shipped_values_are_used(string text, string hint)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["settings.json"], text);
        using var run = new FrameworkRun(folder: folder.Path).Started();

        string error = Assert.Single(run.World.TakeErrors());
        Assert.Contains("settings.json", error);
        Assert.Contains(hint, error);
        Assert.DoesNotContain("s3cret", error);
        Assert.False(KivoFramework.Settings.IsFastPlay);
    }

    [Fact]
    public void A_key_sheet_fills_in_what_the_validation_misses_and_survives_the_settings_file()
    {
        // Values are trimmed, the short row is skipped, and Phone Android counts as Android. For
        // an event an empty platform sets the iOS value, so the two kivoevent_a rows join into one
        // event with both platforms.
        const string Sheet =
            "Type,Data,Platform,Value\r\n"
            + "Mediation,The SDK Key,, key \r\n"
            + "a short line,skipped\r\n"
            + "Ad Units,Rewarded,Phone Android,unit\r\n"
            + "Progression Analytics,Game Key,Android,game\r\n"
            + "Progression Analytics,Secret Key,Android,secret\r\n"
            + "Attribution,kivoevent_a,,a-ios\r\n"
            + "Attribution,kivoevent_b,Android,b\r\n"
            + "Attribution,kivoevent_a,Android,a\r\n"
            + "Mobile Ads,Id,Android,ads\r\n";
        using var world = new TestWorld();
        using var folder = new TempFolder();
        // The level entry without an event takes the first one in the sheet: kivoevent_a goes to
        // level 5, while kivoevent_b gets a new entry at level 0.
        var imported = new KivoFrameworkSettings { ReachLevelEvents = [new(5, null)] };

        Assert.False(imported.Validate());
        Assert.False(imported.ParseFromCsv("Type,Data,Platform,Value\n"));
        Assert.Equal(
            [
                "KivoFrameworkSettings is invalid! Please check\n"
                    + "--ProgressionAnalyticsKeys\n----The GameKey is empty or null.\n----The SecretKey is empty or null.\n"
                    + "--KivoFrameworkSettings\n----The MobileAdsApplicationIdentifier is empty or null.\n",
                "[KivoFramework] Csv parse result is empty!",
            ],
            world.TakeErrors()
        );

        Assert.True(imported.ParseFromCsv(Sheet));
        // Written out and read into fresh settings, so the checks below cover the file as well as
        // the import.
        SettingsFile.Write(imported, new(), folder.Path);
        var settings = new KivoFrameworkSettings();
        SettingsFile.ApplyTo(settings, folder.Path);

        Assert.True(settings.Validate());
        Assert.Equal(("key", "unit"), (settings.MediationSdkKey, settings.MediationAdUnits.RewardedVideoAdUnit.Value));
        Assert.Equal(
            [(5, "a-ios", "a"), (0, null, "b")],
            settings.ReachLevelEvents!.Select(reach => (reach.LevelIndex, reach.EventId!.iOS, reach.EventId.android))
        );
    }
}
