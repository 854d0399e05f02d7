namespace Quillon.Tools.Dictionary;

/// <summary>One sense of a word, as the dictionary service sends it. The fields are its JSON keys.</summary>
public sealed class DicDataToWebster
{
    public string? partOfSpeech;
    public string? attributionText;
    public string? sourceDictionary;
    public string? text;
    public string? sequence;
    public string? word;
    public List<ExampleUses>? exampleUses;
    public string? attributionUrl;
    public string? wordnikUrl;
    public List<Citations>? citations;
    public List<Labels>? labels;
    public List<Notes>? notes;
    public List<RelatedWords>? relatedWords;
    public List<TextProns>? textProns;

    public sealed class Citations
    {
        public string? source;
        public string? cite;
    }

    public sealed class ExampleUses;

    public sealed class Labels;

    public sealed class Notes;

    public sealed class RelatedWords;

    public sealed class TextProns;
}

/// <summary>A holder of senses.</summary>
public sealed class HDataUserInfo
{
    public List<DicDataToWebster> m_List = [];
}
