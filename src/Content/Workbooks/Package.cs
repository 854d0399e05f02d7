/*
 * Holds a zip archive in memory as parts by name, in the archive's order. Unzip or Add supplies
 * the bytes, Xml parses a part when it is first asked for and keeps the tree, and Zip writes that
 * tree in place of the bytes it came from. The workbook and its sheets edit these trees directly,
 * so no step hands their changes back.
 */
using System.IO.Compression;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Quillon.Content.Workbooks;

/// <summary>The zip archive that a workbook is. A part that nobody asks for is written back byte for byte.</summary>
sealed class Package
{
    /// <summary>Entries carry a fixed date, so that the same content gives the same file.</summary>
    static readonly DateTimeOffset s_EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A carriage return in a text is written as a character reference, since a parser would read a
    /// bare one as a line feed.
    /// </summary>
    static readonly XmlWriterSettings s_XmlSettings = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        NewLineHandling = NewLineHandling.Entitize,
    };

    readonly OrderedDictionary<string, byte[]> m_Parts = [];
    readonly Dictionary<string, XElement> m_Parsed = [];

    public static Package Unzip(byte[] bytes)
    {
        var package = new Package();
        using var archive = new ZipArchive(new MemoryStream(bytes));
        foreach (var entry in archive.Entries)
        {
            using var packed = entry.Open();
            var content = new MemoryStream();
            packed.CopyTo(content);
            package.m_Parts[entry.FullName] = content.ToArray();
        }
        return package;
    }

    public bool Contains(string part) => m_Parts.ContainsKey(part);

    /// <summary>The root element of a part. Changes to it are kept.</summary>
    public XElement Xml(string part) =>
        m_Parsed.TryGetValue(part, out var root) ? root
        : m_Parts.TryGetValue(part, out var bytes)
            ? m_Parsed[part] = XElement.Load(new MemoryStream(bytes), LoadOptions.PreserveWhitespace)
        : throw new InvalidDataException($"it is no workbook: {part} is missing");

    /// <summary>
    /// Parsing without PreserveWhitespace drops the indentation of the XML literals that Workbook
    /// passes in.
    /// </summary>
    public void Add(string part, string xml) => m_Parts[part] = Serialize(XElement.Parse(xml));

    public void Remove(string part) => m_Parts.Remove(part);

    public byte[] Zip()
    {
        var bytes = new MemoryStream();
        // Closing the archive writes its directory, so the bytes are taken only after this block.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (part, content) in m_Parts)
            {
                var entry = archive.CreateEntry(part);
                // The date must be set before Open, after which the entry can no longer be
                // changed.
                entry.LastWriteTime = s_EntryDate;
                using var packed = entry.Open();
                packed.Write(m_Parsed.TryGetValue(part, out var root) ? Serialize(root) : content);
            }
        }
        return bytes.ToArray();
    }

    static byte[] Serialize(XElement root)
    {
        var bytes = new MemoryStream();
        using (var writer = XmlWriter.Create(bytes, s_XmlSettings))
            root.Save(writer);
        return bytes.ToArray();
    }
}
