using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Game.Shell.Saving;

/// <summary>
/// Reads a member whole or not at all, for a value that is only sound whole, such as a board's cells: one part of
/// the wrong shape leaves the whole member at its default, and the rest of the file is read all the same.
/// </summary>
public sealed class SkipIfDamagedConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => true;

    // A failure here reaches the record's reader, which names it and leaves the member as it was.
    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => SaveJson.ReadWhole(JToken.Load(reader), objectType) ?? existingValue;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
