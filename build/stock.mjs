// Copies the fonts and stock pictures that the sources name, with their licences, out of the npm packages.
// usage: node build/stock.mjs OUTPUT_FOLDER
import { existsSync, mkdirSync, readFileSync, readdirSync, rmSync, statSync, writeFileSync } from "node:fs";
import { dirname, join } from "node:path";
import { fileURLToPath } from "node:url";

const root = join(dirname(fileURLToPath(import.meta.url)), "..");
/**
 * Must be given: without it, `join` throws while `wanted` is being filled, before a file is
 * removed or written.
 */
const output = process.argv[2];
const packaged = (...path) => readFileSync(join(root, "node_modules", ...path));
const filesUnder = (folder) =>
  existsSync(folder) ? readdirSync(folder, { recursive: true }).map((file) => join(folder, file)) : [];

const noto = JSON.parse(packaged("@iconify-json/noto/icons.json"));

/**
 * An alias is drawn from its parent's entry, and an icon with no size of its own takes the set's.
 * An unknown name makes the destructuring throw, which the scan below reports.
 */
function illustration(name) {
  const { body, width = noto.width, height = noto.height } = noto.icons[noto.aliases[name]?.parent ?? name];
  const namespaces = 'xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"';
  return `<svg ${namespaces} viewBox="0 0 ${width} ${height}">${body}</svg>`;
}

function glyph(name) {
  // The weight is both a folder and a suffix: "heart-bold" is read from bold/heart-bold.svg, and
  // plain "heart" from regular/heart.svg.
  const weight = name.match(/-(bold|fill|light|thin|duotone)$/)?.[1] ?? "regular";
  return String(packaged("@phosphor-icons/core/assets", weight, `${name}.svg`)).replaceAll("currentColor", "#fff");
}

function font(name) {
  // "Nunito_700Bold" is read from nunito/700Bold/Nunito_700Bold.ttf.
  const [family, weight] = name.split("_");
  return packaged("@expo-google-fonts", family.toLowerCase(), weight, `${name}.ttf`);
}

const kinds = {
  Stock: { read: illustration, extension: "svg" },
  Glyph: { read: glyph, extension: "svg" },
  Flag: { read: (code) => packaged("circle-flags/flags", `${code}.svg`), extension: "svg" },
  Fonts: { read: font, extension: "ttf" },
};

// The illustrations' package names its licence without shipping the text.
function illustrationNotice() {
  const { name, author, license } = JSON.parse(packaged("@iconify-json/noto/info.json"));
  return `${name} by ${author.name} (${author.url})\nLicensed under ${license.title}: https://www.apache.org/licenses/LICENSE-2.0\n`;
}

/**
 * Keyed by output path, so a picture named in several sources is written once, and the clean-up
 * can tell which files still belong.
 */
const wanted = new Map(
  Object.entries({
    "Licenses/Fredoka.txt": packaged("@expo-google-fonts/fredoka/LICENSE_FONT"),
    "Licenses/Nunito.txt": packaged("@expo-google-fonts/nunito/LICENSE_FONT"),
    "Licenses/PhosphorIcons.txt": packaged("@phosphor-icons/core/LICENSE"),
    "Licenses/CircleFlags.txt": packaged("circle-flags/LICENSE.md"),
    "Licenses/NotoEmoji.txt": illustrationNotice(),
  }).map(([file, content]) => [join(output, file), content]),
);

const sources = ["src", "tests", "assets"].flatMap((folder) => filesUnder(join(root, folder)));
for (const source of sources.filter((file) => /\.(cs|svg)$/.test(file))) {
  // Matches whole quoted names such as "Flag/fr"; a name put together at run time is not found.
  for (const [, kind, name] of readFileSync(source, "utf8").matchAll(/"(Stock|Glyph|Flag|Fonts)\/([\w-]+)"/g)) {
    try {
      wanted.set(join(output, kind, `${name}.${kinds[kind].extension}`), kinds[kind].read(name));
    } catch {
      // The scan goes on, so one run reports each missing name, in a form that MSBuild recognises
      // as an error.
      console.error(`${source}: error STOCK1: no package has "${kind}/${name}"`);
      process.exitCode = 1;
    }
  }
}

// Deletes whatever is not wanted, so the output folder must hold nothing but this script's work.
for (const file of filesUnder(output).filter((file) => statSync(file).isFile() && !wanted.has(file))) rmSync(file);
for (const [file, content] of wanted) {
  // Leaving an equal file alone keeps its timestamp, which incremental builds compare.
  if (existsSync(file) && readFileSync(file).equals(Buffer.from(content))) continue;
  mkdirSync(dirname(file), { recursive: true });
  writeFileSync(file, content);
}
