using Newtonsoft.Json;
using Quillon.Desktop.Storage;
using Quillon.Framework.Util;

namespace Quillon.Desktop.Services.Records;

/// <summary>Timed records, one line of JSON each, in a size-bounded file of the data folder.</summary>
sealed class JsonLinesFile(string fileName)
{
    readonly RollingFile mFile = new(Path.Join(Application.Current.DataFolder, fileName));

    public void Append(string type, object data)
    {
        if (
            !mFile.TryAppendLine(
                JsonConvert.SerializeObject(
                    new
                    {
                        time = Clock.Now,
                        type,
                        data,
                    }
                )
            )
        )
            Log.Warning($"Could not write to {fileName}.");
    }
}
