/*
 * Holds no sprites itself: each lookup joins the folder's path and the name, and Resources keeps
 * what it loads or returns null.
 */
namespace Quillon.Engine.Assets;

/// <summary>A folder of sprites that belong together.</summary>
public sealed class SpriteAtlas
{
    readonly Resources mResources;
    readonly string mPath;

    internal SpriteAtlas(Resources resources, string path, int count) =>
        (mResources, mPath, SpriteCount) = (resources, path, count);

    public int SpriteCount { get; }

    public Sprite? GetSprite(string name) => mResources.Load<Sprite>($"{mPath}/{name}");
}
