using System.Globalization;
using Newtonsoft.Json;

namespace Quillon.Framework.Modules;

/// <summary>A store of texts by key, and any object as a JSON file, in the data folder. Nothing is saved unasked.</summary>
public sealed class StorageModule : ModuleBase
{
    readonly Dictionary<string, string> _dataMap = [];

    public string DefalutStorageFileName { get; set; } = "local.dat";

    /// <summary>Merges the file into the store. A missing or unreadable file throws.</summary>
    public bool Load()
    {
        var stored =
            Read<Dictionary<string, string>>(DefalutStorageFileName)
            ?? throw new InvalidDataException($"{DefalutStorageFileName} holds no object.");
        foreach (var (key, value) in stored)
            _dataMap[key] = value;
        return true;
    }

    public void Save() => Write(DefalutStorageFileName, _dataMap);

    public string GetString(string key, string defaultValue = "") => _dataMap.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => _dataMap[key] = value;

    public int GetInt(string key, int defaultValue = 0) => GetNumber(key, NumberStyles.Integer, defaultValue);

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key, float defaultValue = 0) => GetNumber(key, NumberStyles.Float, defaultValue);

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>A failure is logged, and leaves the file as it was.</summary>
    public void SaveFile(string fileName, object? value)
    {
        try
        {
            Write(fileName, value);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>A failure is logged, and gives the default value.</summary>
    public T? LoadFile<T>(string fileName, T? defaultValue = default)
    {
        try
        {
            return Read<T>(fileName);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return defaultValue;
        }
    }

    static string PathOf(string fileName) => Path.Combine(Application.Current.DataFolder, fileName);

    static T? Read<T>(string fileName)
    {
        var text = File.ReadAllText(PathOf(fileName));
        return string.IsNullOrWhiteSpace(text)
            ? throw new InvalidDataException($"{fileName} is empty.")
            : JsonConvert.DeserializeObject<T>(text);
    }

    static void Write(string fileName, object? value) =>
        new FileReplacer().Replace(PathOf(fileName), JsonConvert.SerializeObject(value));

    T GetNumber<T>(string key, NumberStyles style, T defaultValue)
        where T : INumber<T> =>
        T.TryParse(GetString(key), style, CultureInfo.InvariantCulture, out var number) ? number : defaultValue;
}
