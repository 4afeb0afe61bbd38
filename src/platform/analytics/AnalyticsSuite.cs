namespace Velmora.Platform;

/// <summary>Whether the analytics have what they need.</summary>
public enum SuiteStatus
{
    Available,
    FolderNotWritable,
}

/// <summary>The start-up check that the mobile analytics and the crash reporter share.</summary>
public sealed class AnalyticsSuite
{
    /// <summary>The suite of the running world.</summary>
    public static AnalyticsSuite Current => World.Local<AnalyticsSuite>();

    /// <summary>Makes sure that the analytics folder exists. A test may put a check that hangs or fails in its place.</summary>
    public Func<Task<SuiteStatus>> CheckAndFix { get; set; } = MakeFolder;

    private static Task<SuiteStatus> MakeFolder()
    {
        string? folder = Device.Current.DataDirectory;
        return Outside.Compute(() =>
        {
            try
            {
                if (folder is not null)
                    Directory.CreateDirectory(Path.Combine(folder, "analytics"));
                return SuiteStatus.Available;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return SuiteStatus.FolderNotWritable;
            }
        });
    }
}
