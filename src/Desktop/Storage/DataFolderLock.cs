using Quillon.Desktop.Hosting;
using Quillon.Framework.Util;

namespace Quillon.Desktop.Storage;

/// <summary>Keeps a data folder to one running program. The system lets go of it however that program ends.</summary>
public static class DataFolderLock
{
    const string FileName = "running.lock";

    /// <summary>Makes the folder if need be, and holds it until the result is disposed.</summary>
    /// <returns>
    /// Null when the disk is read-only or full, or a file is where a folder above it should be: the game can be
    /// played all the same, and <see cref="Unusable"/> says why it is not saved.
    /// </returns>
    /// <exception cref="HostException">The folder is held already, or a file is in its place.</exception>
    public static IDisposable? Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new HostException($"Another copy is already running on {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return File.Exists(folder)
                ? throw new HostException($"The data folder {folder} cannot be used: {error.Message}")
                : null;
        }
    }

    /// <summary>What keeps the game from saving in a folder that could not be had.</summary>
    public static string Unusable(string folder) =>
        Folders.FileInPlaceOf(folder) is { } file
            ? $"The data folder {folder} cannot be made, because {file} is a file. Progress will not be saved."
            : $"The data folder {folder} cannot be written. The disk may be full or read-only.";

    static bool IsHeldElsewhere(IOException error)
    {
        const int windowsSharingViolation = unchecked((int)0x80070020);
        var wouldBlock = OperatingSystem.IsLinux() ? 11 : 35;
        return error.HResult == (OperatingSystem.IsWindows() ? windowsSharingViolation : wouldBlock);
    }
}
