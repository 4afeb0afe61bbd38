using System.Text.Json;

namespace KivoGames.Framework.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_steps_are_recorded_in_order_and_the_progress_only_rises()
    {
        using var folder = new TempFolder();
        using var run = new FrameworkRun(folder: folder.Path);
        List<float> progress = [];
        FrameworkRun.Root.LoadingProgress.ProgressChanged += (_, value) => progress.Add(value);
        run.WithAdLoaded();

        var written = File.ReadLines(Path.Combine(folder.Path, "analytics", "progression.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("parameters"))
            .Select(step => $"{step.GetProperty("progress_name")} {step.GetProperty("progress_status")}");
        string[] done =
        [
            "deeplink_init",
            "tovran_init",
            "tovran_session",
            "tovran_privacy",
            "analytics_init",
            "tovran_analytics",
            "tovran_appconfiguration",
            "tovran_storage",
            "tovran_assets",
            "mobile_app_init",
            "tovran_player_comm",
        ];
        Assert.Equal(
            [
                .. done.SelectMany(name => new[] { $"{name} 0", $"{name} 1" }),
                "tovran_common_await 0",
                "tovran_common_await 2",
                "ads_service_install 0",
                "ads_service_install 1",
                "ads_service_init 0",
                "rating_service_init 0",
                "notification_service_init 0",
                "ads_service_init 1",
            ],
            written
        );
        Assert.Equal([0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1], progress);
        Assert.Equal((1, false), (KivoFrameworkData.SessionCount, KivoFrameworkData.IsNewUser));
    }
}
