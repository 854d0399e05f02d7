namespace Quillon.Engine.Assets;

/// <summary>A text file among the resources.</summary>
public sealed record TextAsset(string Text);

/// <summary>A layout written in code: every call builds a new, dormant copy.</summary>
public sealed record LayoutTemplate(Func<Node> Instantiate);

/// <summary>What ships with the application, by path without extension.</summary>
public sealed class Resources(string folder)
{
    static readonly string[] sTextExtensions = [".json", ".txt"];

    readonly Dictionary<(string Path, Type Type), object> mKept = [];

    public static Resources Current => Application.Current.Resources;

    public string Folder => folder;

    /// <summary>Puts a resource under a path, in front of any file there.</summary>
    public void Register<T>(string path, T resource)
        where T : class => mKept[(path, typeof(T))] = resource;

    /// <summary>Null when there is no resource of that type at the path.</summary>
    public T? Load<T>(string path)
        where T : class
    {
        if (mKept.TryGetValue((path, typeof(T)), out var kept))
            return (T)kept;
        // Saved state names sprites too, and must not lead out of the folder.
        if (Path.IsPathRooted(path) || path.Contains(".."))
            return null;

        var resource = Read(typeof(T), path) as T;
        // Texts are large, and their readers keep what they parse.
        if (resource is not (null or TextAsset))
            Register(path, resource);
        return resource;
    }

    /// <summary>For a resource that the code cannot do without.</summary>
    public T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} at the resource path \"{path}\".");

    /// <summary>Reads every sprite of a folder, so that no frame has to. Any thread may call this.</summary>
    public void PreloadSprites(string path)
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(folder, path), "*" + PictureSprite.Extension))
            _ = new PictureSprite(folder, $"{path}/{Path.GetFileNameWithoutExtension(file)}").Size;
    }

    object? Read(Type type, string path)
    {
        var stem = Path.Combine(folder, path);
        if (type == typeof(TextAsset))
            return sTextExtensions.Select(extension => stem + extension).FirstOrDefault(File.Exists) is { } file
                ? new TextAsset(File.ReadAllText(file))
                : null;
        if (type == typeof(Sprite) && File.Exists(stem + PictureSprite.Extension))
            return new PictureSprite(folder, path);
        if (type == typeof(SpriteAtlas) && Directory.Exists(stem))
            return new SpriteAtlas(this, path, Directory.GetFiles(stem, "*" + PictureSprite.Extension).Length);
        if (type == typeof(AudioClip) && File.Exists(stem + ".ogg"))
            return new AudioClip(Path.GetFileName(path), stem + ".ogg");
        if (type == typeof(Font) && File.Exists(stem + ".ttf"))
            return Font.FromFile(stem + ".ttf");
        return null;
    }
}
