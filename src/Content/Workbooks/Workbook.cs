using System.Xml;
using System.Xml.Linq;
using Quillon.Framework.Util;

namespace Quillon.Content.Workbooks;

/// <summary>
/// An .xlsx file, edited in memory. Whatever is not written to, such as other sheets, formats and formulas, is saved as
/// it was read. Every failure is a <see cref="WorkbookException"/>.
/// </summary>
/// <remarks>MiniExcel can only replace a whole sheet, which loses its formulas, widths and merged cells.</remarks>
public sealed partial class Workbook
{
    readonly string m_File;
    readonly Package m_Package;

    Workbook(string file, Package package) => (m_File, m_Package) = (file, package);

    XElement SheetList =>
        m_Package.Xml(BookPart).Element(Main + "sheets") ?? throw new InvalidDataException("it has no list of sheets");

    public static Workbook Open(string file) =>
        File.Exists(file)
            ? new(file, Naming(file, () => Package.Unzip(File.ReadAllBytes(file))))
            : throw new WorkbookException(file, "the workbook is missing");

    /// <summary>A missing file gives a workbook without sheets, which exists once it is saved.</summary>
    public static Workbook OpenOrNew(string file) => File.Exists(file) ? Open(file) : new(file, BlankPackage());

    public Worksheet Sheet(string name) =>
        FindSheet(name) ?? throw new WorkbookException(m_File, $"there is no sheet \"{name}\"");

    public Worksheet? FindSheet(string name) =>
        Naming(
            m_File,
            () =>
                SheetList.Elements().FirstOrDefault(sheet => (string?)sheet.Attribute("name") == name) is { } listed
                    ? new Worksheet(m_File, m_Package.Xml(PartOfSheet(listed)), SharedTexts())
                    : null
        );

    /// <summary>Adds a sheet that begins with these rows.</summary>
    public Worksheet AddSheet(string name, params IEnumerable<IEnumerable<object>> header)
    {
        AddSheetPart(name);
        var sheet = Sheet(name);
        foreach (var (index, row) in header.Index())
            sheet.Write(index + 1, row);
        return sheet;
    }

    /// <summary>Replaces the file in one step, so that a failure leaves the old one whole.</summary>
    public void Save(FileReplacer? replacer = null) =>
        Naming(
            m_File,
            () =>
            {
                DropCalculationChain();
                // Renaming succeeds on some systems although the file is locked or read-only.
                if (File.Exists(m_File))
                    File.Open(m_File, FileMode.Open, FileAccess.Write, FileShare.None).Dispose();
                (replacer ?? new()).Replace(Path.GetFullPath(m_File), m_Package.Zip());
                return this;
            }
        );

    static T Naming<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (IsFaultOfFile(error))
        {
            throw new WorkbookException(file, error.Message);
        }
    }

    static bool IsFaultOfFile(Exception error) =>
        error
            is IOException
                or UnauthorizedAccessException
                or InvalidDataException
                or XmlException
                or FormatException
                or ArgumentException;

    List<string> SharedTexts() =>
        LinkOfKind("sharedStrings") is { } link ? [.. m_Package.Xml(PartOf(link)).Elements().Select(TextOf)] : [];
}
