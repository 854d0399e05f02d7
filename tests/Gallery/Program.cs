/*
 * Finds the static methods marked with ExhibitAttribute by reflection and runs them in parallel
 * against one shared Camera, from whose files the contact sheet is written at the end. An exhibit
 * that throws is reported and counted while the others go on. The exit code is 0 if none failed, 1
 * if some did and 2 if no folder was given.
 */
using System.Reflection;
using Quillon.Gallery;

if (args is not [var folder, .. var options])
{
    Console.Error.WriteLine("usage: Gallery FOLDER [WIDTHxHEIGHT] [part of an exhibit's class or method name]...");
    return 2;
}

// The first option that parses as a size wins; any later size is ignored, because the filters
// leave out sizes too.
var size = options.Select(Camera.ParseSize).FirstOrDefault(parsed => parsed is not null) ?? (540, 960);
var filters = options.Where(option => Camera.ParseSize(option) is null).ToArray();
var camera = new Camera(Directory.CreateDirectory(folder).FullName, size);
// The query runs only once Parallel.ForEach enumerates it, so a marked method that does not fit
// Action<Camera> throws there, outside the try that counts failures.
var exhibits = Assembly
    .GetExecutingAssembly()
    .GetTypes()
    .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
    .Where(method => method.IsDefined(typeof(ExhibitAttribute)))
    .Select(method =>
        (Name: $"{method.DeclaringType!.Name}.{method.Name}", Show: method.CreateDelegate<Action<Camera>>())
    )
    .Where(exhibit => filters.Length == 0 || filters.Any(exhibit.Name.Contains));

var failures = 0;
Parallel.ForEach(
    exhibits,
    exhibit =>
    {
        try
        {
            exhibit.Show(camera);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{exhibit.Name} failed: {exception}");
            Interlocked.Increment(ref failures);
        }
    }
);

ContactSheet.Write(camera.Files, size, folder);
Console.WriteLine($"{camera.Files.Count} pictures in {folder}, {failures} exhibits failed");
return failures == 0 ? 0 : 1;
