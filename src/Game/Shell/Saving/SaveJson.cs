using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quillon.Game.Shell.Saving;

/// <summary>The text of the save files: indented JSON that is the same on every system.</summary>
public static class SaveJson
{
    static readonly CultureInfo s_Invariant = CultureInfo.InvariantCulture;
    static readonly Contracts s_Contracts = new();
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
        where T : class => JsonConvert.DeserializeObject<T>(text, s_ReadSettings);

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
