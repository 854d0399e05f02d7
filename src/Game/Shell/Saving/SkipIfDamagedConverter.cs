using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillon.Game.Shell.Saving;

/// <summary>Leaves a member at its default when its JSON has the wrong shape, so that the rest of the file survives.</summary>
public sealed class SkipIfDamagedConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => true;

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var member = JToken.Load(reader);
        try
        {
            return member.ToObject(objectType, serializer) ?? existingValue;
        }
        catch (Exception error)
        {
            // A value of the wrong shape makes the parser throw more kinds of exception than its own.
            Log.Warning(error.Message);
            return existingValue;
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
