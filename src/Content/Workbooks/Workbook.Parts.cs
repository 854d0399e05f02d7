/*
 * Finds, adds and drops the parts behind a workbook by following its links. A sheet is found in
 * steps: its entry in the list of sheets holds a link id, the link with that id holds a target,
 * and PartOf turns the target into the name of a part in the package. A part's link and content
 * type must come and go with it, as they do in AddSheetPart and DropCalculationChain.
 */
using System.Xml.Linq;

namespace Quillon.Content.Workbooks;

// How the parts of a workbook are named, typed and linked to one another.
public sealed partial class Workbook
{
    internal static readonly XNamespace Main = "http://schemas.openxmlformats.org/spreadsheetml/2006/main";

    const string BookFolder = "xl/";
    const string BookPart = BookFolder + "workbook.xml";
    const string LinksPart = BookFolder + "_rels/workbook.xml.rels";
    const string TypesPart = "[Content_Types].xml";
    const string TypePrefix = "application/vnd.openxmlformats-officedocument.spreadsheetml.";

    /// <summary>
    /// Serves both as the namespace of the id attribute on a sheet and as the start of a link's
    /// type, to which LinkOfKind adds the kind.
    /// </summary>
    static readonly XNamespace s_Kinds = "http://schemas.openxmlformats.org/officeDocument/2006/relationships";
    static readonly XNamespace s_Links = "http://schemas.openxmlformats.org/package/2006/relationships";
    static readonly XNamespace s_Types = "http://schemas.openxmlformats.org/package/2006/content-types";

    IEnumerable<XElement> Links => m_Package.Xml(LinksPart).Elements();

    /// <summary>A text may be cut into runs of different formats. Its pronunciation guide is no part of it.</summary>
    internal static string TextOf(XElement text) =>
        string.Concat(text.Elements(Main + "r").Prepend(text).Elements(Main + "t").Select(run => run.Value));

    /// <summary>
    /// The list of sheets and the workbook's links start empty, and AddSheetPart fills both.
    /// </summary>
    static Package BlankPackage()
    {
        var package = new Package();
        package.Add(
            TypesPart,
            $"""
            <Types xmlns="{s_Types}">
              <Default Extension="rels" ContentType="application/vnd.openxmlformats-package.relationships+xml"/>
              <Default Extension="xml" ContentType="application/xml"/>
              <Override PartName="/{BookPart}" ContentType="{TypePrefix}sheet.main+xml"/>
            </Types>
            """
        );
        package.Add(
            "_rels/.rels",
            $"""
            <Relationships xmlns="{s_Links}">
              <Relationship Id="book" Type="{s_Kinds}/officeDocument" Target="{BookPart}"/>
            </Relationships>
            """
        );
        package.Add(BookPart, $"""<workbook xmlns="{Main}" xmlns:r="{s_Kinds}"><sheets/></workbook>""");
        package.Add(LinksPart, $"""<Relationships xmlns="{s_Links}"/>""");
        return package;
    }

    /// <summary>
    /// A target is absolute or relative to the workbook's folder: /xl/worksheets/sheet1.xml and
    /// worksheets/sheet1.xml both give xl/worksheets/sheet1.xml.
    /// </summary>
    static string PartOf(XElement link) =>
        (string?)link.Attribute("Target") switch
        {
            ['/', .. var fromRoot] => fromRoot,
            var target => BookFolder + target,
        };

    string PartOfSheet(XElement sheet) =>
        PartOf(
            Links.FirstOrDefault(link => (string?)link.Attribute("Id") == (string?)sheet.Attribute(s_Kinds + "id"))
                ?? throw new InvalidDataException("a sheet is listed but not there")
        );

    XElement? LinkOfKind(string kind) =>
        Links.FirstOrDefault(link => (string?)link.Attribute("Type") == $"{s_Kinds}/{kind}");

    void AddSheetPart(string name)
    {
        // The new id lies above the listed ones and rises further while a part has that name. With
        // ids 1 and 3 the first try is sheet4.xml, and an empty list starts at sheet1.xml.
        int id = SheetList.Elements().Max(sheet => (int?)sheet.Attribute("sheetId")) ?? 0;
        string target;
        do target = $"worksheets/sheet{++id}.xml";
        while (m_Package.Contains(BookFolder + target));

        string link = $"sheet{id}";
        // Worksheet refuses a sheet without sheetData, so the element is there although it is
        // empty.
        m_Package.Add(
            BookFolder + target,
            $"""<worksheet xmlns="{Main}"><sheetFormatPr defaultColWidth="18" defaultRowHeight="15"/><sheetData/></worksheet>"""
        );
        // The link id joins this entry to the relationship added next. The target there is
        // relative to xl/, while the part name among the types starts from the root with a slash.
        SheetList.Add(Element(Main + "sheet", ("name", name), ("sheetId", id), (s_Kinds + "id", link)));
        m_Package
            .Xml(LinksPart)
            .Add(Element(s_Links + "Relationship", ("Id", link), ("Type", $"{s_Kinds}/worksheet"), ("Target", target)));
        m_Package
            .Xml(TypesPart)
            .Add(
                Element(
                    s_Types + "Override",
                    ("PartName", $"/{BookFolder}{target}"),
                    ("ContentType", $"{TypePrefix}worksheet+xml")
                )
            );
    }

    /// <summary>The chain lists the cells with formulas. A stale one counts as damage, and a missing one is rebuilt.</summary>
    void DropCalculationChain()
    {
        // A second save ends here, as the first one took the link out.
        if (LinkOfKind("calcChain") is not { } link)
            return;
        string part = PartOf(link);
        link.Remove();
        m_Package.Remove(part);
        m_Package.Xml(TypesPart).Elements().Where(type => (string?)type.Attribute("PartName") == $"/{part}").Remove();
    }

    static XElement Element(XName name, params IEnumerable<(XName Name, object Value)> attributes) =>
        new(name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));
}
