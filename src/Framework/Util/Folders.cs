namespace Quillon.Framework.Util;

/// <summary>What stands in the way of a folder.</summary>
public static class Folders
{
    /// <summary>
    /// The file that lies where the folder or one of the folders above it should be, so that it cannot be made;
    /// null when there is none.
    /// </summary>
    public static string? FileInPlaceOf(string folder)
    {
        for (var path = Path.GetFullPath(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return null;
            if (File.Exists(path))
                return path;
        }
        return null;
    }
}
