// Publishes self-contained builds, each with its assets and third-party notices, to artifacts/publish/Quillon-RUNTIME.
// usage: node build/publish [RUNTIME...]
import { execFileSync, execSync } from "node:child_process";
import { readdirSync, rmSync, writeFileSync } from "node:fs";
import { dirname, join } from "node:path";
import { fileURLToPath } from "node:url";
import { noticesOf } from "./notices.mjs";

const here = dirname(fileURLToPath(import.meta.url));
const root = join(here, "..", "..");
const runtimes = process.argv.length > 2 ? process.argv.slice(2) : ["linux-x64", "win-x64", "osx-arm64"];

const dotnet = (...args) =>
  execFileSync("dotnet", args, { cwd: root, encoding: "utf8", stdio: ["ignore", "pipe", "inherit"] });

function publish(runtime) {
  const folder = join(root, "artifacts", "publish", `Quillon-${runtime}`);
  rmSync(folder, { recursive: true, force: true });

  // Built apart from the everyday outputs, which keep their symbols.
  const options = [`-p:ArtifactsPath=${join(root, "artifacts", "publish-work")}`, "-p:DebugType=none"];
  dotnet("publish", "src/App", "-c", "Release", "-r", runtime, "--self-contained", "-o", folder, ...options);

  // Skia's and HarfBuzz's packages for Windows bring 120 MB of symbols of their own.
  for (const file of readdirSync(folder).filter((file) => file.endsWith(".pdb"))) rmSync(join(folder, file));

  const packages = dotnet("msbuild", "src/App", "-getProperty:NuGetPackageRoot", ...options).trim();
  writeFileSync(join(folder, "THIRD-PARTY-NOTICES.txt"), noticesOf(folder, packages));
  console.log(folder);
}

try {
  execSync("npm ci --ignore-scripts --no-audit --no-fund --loglevel=error", { cwd: here, stdio: "pipe" });
  for (const runtime of runtimes) {
    if (!/^[a-z-]+-[a-z]+\d*$/.test(runtime)) throw new Error(`"${runtime}" is no runtime such as linux-x64.`);
    publish(runtime);
  }
} catch (error) {
  console.error(`${error.stdout ?? ""}${error.message}`);
  process.exitCode = 1;
}
