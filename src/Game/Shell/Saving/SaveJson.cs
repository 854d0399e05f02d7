using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Quillon.Game.Shell.Saving;

/// <summary>The text of the save files: indented JSON that is the same on every system.</summary>
public static class SaveJson
{
    static readonly CultureInfo s_Invariant = CultureInfo.InvariantCulture;
    static readonly Contracts s_Contracts = new();
    static readonly ConcurrentDictionary<Type, byte> s_Prepared = new();
    static readonly JsonSerializerSettings s_WriteSettings = new()
    {
        ContractResolver = s_Contracts,
        Formatting = Formatting.Indented,
    };

    // Skipping nulls leaves a nulled member at its default, where it would otherwise spoil the whole file.
    static readonly JsonSerializerSettings s_ReadSettings = new()
    {
        ContractResolver = s_Contracts,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
    };

    public static void Write<T>(StringBuilder text, T record)
    {
        using var writer = new Writer(new StringWriter(text, s_Invariant) { NewLine = "\n" });
        JsonSerializer.Create(s_WriteSettings).Serialize(writer, record);
    }

    public static T? Read<T>(string text)
        where T : class => Read<T>(text, out _);

    /// <summary>
    /// Reads a record value by value. A value that does not fit its member leaves the member as the record's
    /// constructor made it, and an element or an entry that does not fit is left out; each is named in
    /// <paramref name="damage"/>. Text that is not JSON, or whose value is not a record at all, throws.
    /// </summary>
    public static T? Read<T>(string text, out IReadOnlyList<string> damage)
        where T : class
    {
        // The parser cannot tell a value that does not fit from text that is not JSON, so that is settled first.
        var json = Parse(text);
        var found = new List<string>();
        var serializer = JsonSerializer.Create(s_ReadSettings);
        serializer.Error += (_, failure) =>
        {
            // Without an object around it, the failure is the record itself.
            if (failure.CurrentObject is null || failure.ErrorContext.Handled)
                return;
            found.Add($"{failure.ErrorContext.Path}: {failure.ErrorContext.Error.Message}");
            failure.ErrorContext.Handled = true;
        };
        using var reader = new JTokenReader(json);
        var record = serializer.Deserialize<T>(reader);
        damage = found;
        return record;
    }

    static JToken Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var json = JToken.ReadFrom(reader);
        // Reading on throws at anything but blanks and comments after the value.
        while (reader.Read()) { }
        return json;
    }

    /// <summary>Reads a value whole or not at all: one part that does not fit throws.</summary>
    internal static object? ReadWhole(JToken json, Type type) =>
        json.ToObject(type, JsonSerializer.Create(s_ReadSettings));

    /// <summary>
    /// Finds out on a worker, once for each kind of record, what its first writing would otherwise find out within a
    /// frame: the members of every type in it, and the compiled code that reads each member.
    /// </summary>
    public static void Prepare(Type type)
    {
        if (s_Prepared.TryAdd(type, 0))
            Task.Run(() => PlatformLog.Guard(type, static type => Prepare(type, [])));
    }

    static void Prepare(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return;
        switch (s_Contracts.ResolveContract(type))
        {
            case JsonObjectContract record:
                // The members of a new record are read as well, which compiles their readers.
                var sample = record.DefaultCreatorNonPublic ? null : record.DefaultCreator?.Invoke();
                foreach (var member in record.Properties)
                {
                    if (sample is not null && member is { Readable: true, Ignored: false })
                        member.ValueProvider?.GetValue(sample);
                    if (member.PropertyType is { } memberType)
                        Prepare(memberType, seen);
                }
                break;
            case JsonArrayContract list when list.CollectionItemType is { } item:
                Prepare(item, seen);
                break;
            case JsonDictionaryContract map:
                if (map.DictionaryKeyType is { } key)
                    Prepare(key, seen);
                if (map.DictionaryValueType is { } value)
                    Prepare(value, seen);
                break;
        }
    }

    static string Digits(double value)
    {
        var text = value.ToString("G15", s_Invariant);
        return double.Parse(text, s_Invariant) == value ? text : value.ToString("G17", s_Invariant);
    }

    static string Digits(float value)
    {
        var text = value.ToString("G7", s_Invariant);
        return float.Parse(text, s_Invariant) == value ? text : value.ToString("G9", s_Invariant);
    }

    sealed class Writer(TextWriter text) : JsonTextWriter(text)
    {
        public override void WriteValue(double value)
        {
            if (double.IsFinite(value))
                WriteReal(Digits(value));
            else
                base.WriteValue(value);
        }

        public override void WriteValue(float value)
        {
            if (float.IsFinite(value))
                WriteReal(Digits(value));
            else
                base.WriteValue(value);
        }

        void WriteReal(string digits) => WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
    }

    sealed class Contracts : DefaultContractResolver
    {
        protected override JsonDictionaryContract CreateDictionaryContract(Type objectType)
        {
            var contract = base.CreateDictionaryContract(objectType);
            if (contract.DictionaryKeyType == typeof(double))
                contract.DictionaryKeyResolver = key => Digits(double.Parse(key, s_Invariant));
            return contract;
        }
    }
}
