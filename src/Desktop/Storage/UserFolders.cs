namespace Quillon.Desktop.Storage;

/// <summary>Where the operating system wants a user's files.</summary>
public static class UserFolders
{
    /// <summary>A program's folder in the user's local application data. Neither has to exist yet.</summary>
    public static string LocalData(string name) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            name
        );
}
