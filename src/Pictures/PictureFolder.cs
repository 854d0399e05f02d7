namespace Quillon.Pictures;

/// <summary>
/// Keeps a folder of pictures in step with the sprites' SVG files: a picture that is missing or older than any of
/// its files is compiled again, and one whose SVG file has gone is deleted.
/// </summary>
public static class PictureFolder
{
    /// <summary>Brings the pictures under the output folder up to date with the SVG files of the source folders.</summary>
    public static (int Sprites, int Compiled, int Removed) Update(string outputFolder, IReadOnlyList<string> folders)
    {
        var output = Path.GetFullPath(outputFolder);
        var compiler = new PictureCompiler(folders);
        var sprites = folders
            .Where(Directory.Exists)
            .SelectMany(folder =>
                Directory
                    .EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
                    .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
            )
            .Distinct()
            .ToList();

        // A new compiler or SVG reader may draw differently, so it makes every picture older than itself.
        var compilerBuilt = new[] { typeof(PictureCompiler), typeof(Svg.Skia.SKSvg) }.Max(type =>
            File.GetLastWriteTimeUtc(type.Assembly.Location)
        );
        var wanted = new HashSet<string>();
        var compiled = 0;
        foreach (var sprite in sprites)
        {
            var file = Path.Combine(output, sprite + PictureCompiler.Extension);
            wanted.Add(file);
            var changed = compiler.SourcesOf(sprite).Select(File.GetLastWriteTimeUtc).Append(compilerBuilt).Max();
            if (File.Exists(file) && File.GetLastWriteTimeUtc(file) >= changed)
                continue;

            using var picture = compiler.Compile(sprite);
            using var data = picture.Serialize();
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, data.ToArray());
            compiled++;
        }

        var stale = Directory.Exists(output)
            ? Directory
                .GetFiles(output, "*" + PictureCompiler.Extension, SearchOption.AllDirectories)
                .Except(wanted)
                .ToList()
            : [];
        stale.ForEach(File.Delete);
        return (sprites.Count, compiled, stale.Count);
    }
}
