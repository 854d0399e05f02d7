using Quillon.Pictures;

// Compiles every sprite's SVG file under the source folders into a picture under the output folder, at the same
// relative path.
if (args is not [var output, .. var folders] || folders.Length == 0)
{
    Console.Error.WriteLine("usage: Pictures OUTPUT_FOLDER SOURCE_FOLDER...");
    return 2;
}

try
{
    var (sprites, compiled, removed) = PictureFolder.Update(output, folders);
    Console.WriteLine($"pictures: {sprites} sprites, {compiled} compiled, {removed} removed");
    return 0;
}
catch (Exception error) when (error is IOException or InvalidDataException)
{
    // In the form that the build shows as an error of its own.
    Console.Error.WriteLine($"error PICTURES1: {error.Message}");
    return 1;
}
