namespace Quillon.Soak.Durability;

/// <summary>
/// Plays the real executable on a data folder that is truly read-only or full. The mounts live in a namespace of the
/// game's own, and vanish with it.
/// </summary>
static class UnwritableFolders
{
    const string Filler = "filler";

    // In both scripts $1 is the folder that holds the data folder.
    const string ReadOnly = """mount --bind "$1" "$1" && mount -o remount,bind,ro "$1" """;
    const string Full =
        $"""cd "$1" && mount -t tmpfs -o size=2m none "$1" && cp -r . "$1" && ! cat /dev/zero >"$1/{Filler}" 2>/dev/null""";

    public static void Run(int seed)
    {
        var now = TimeProvider.System.GetLocalNow().DateTime;
        var veteran = PlayedSaves.At(now.AddHours(-1), level: 12, seed);
        var trials =
            from mount in new[] { ReadOnly, Full }
            from saves in new[] { veteran, null }
            select Task.Factory.StartNew(() => Play(mount, saves, seed), TaskCreationOptions.LongRunning);
        Task.WhenAll(trials).GetAwaiter().GetResult();
    }

    static void Play(string mount, SaveSet? saves, int seed)
    {
        var home = Directory.CreateTempSubdirectory("quillon-unwritable-").FullName;
        saves?.Write(GameProcess.DataFolderIn(home));
        string[] launcher =
        [
            "unshare",
            "--mount",
            "--map-root-user",
            "sh",
            "-c",
            $"{mount} && exec \"$2\"",
            "sh",
            home,
        ];
        using var game = new GameProcess(home, seed, curiosity: 0.02, launcher: launcher);
        var trial =
            $"{(saves is null ? "a new player" : "a veteran")} on a {(mount == Full ? "full" : "read-only")} disk";

        var level = (int?)saves?.Parse("user_data")!["LevelId"] ?? 1;
        game.WaitUntil(() => game.Ledgers.Count > 0, $"{trial} starts");
        if (game.Ledgers[0].Level != level)
            throw new HarnessException($"The saves of {trial} were not read.");
        game.WaitUntil(() => game.Ledgers[0].Level > level, $"{trial} wins a level");

        var homeAsTheGameSeesIt = $"/proc/{game.Id}/root{home}";
        var files = OnDisk().Files;
        if (
            files.Count != (saves?.Files.Count ?? 0)
            || files.Any(file => !file.Value.SequenceEqual(saves!.Files[file.Key]))
        )
            throw new HarnessException($"The files of {trial} are not as they were.");

        if (mount == Full)
        {
            File.Delete(Path.Join(homeAsTheGameSeesIt, Filler));
            game.WaitUntil(() => SavedLevel() > level, $"the win of {trial} is saved once there is room");
        }
        game.Kill(GameProcess.DataFolderIn(home));
        Directory.Delete(home, recursive: true);
        Console.WriteLine($"{trial} won level {level}");

        SaveSet OnDisk() => SaveSet.Read(GameProcess.DataFolderIn(homeAsTheGameSeesIt), default);

        int SavedLevel() =>
            OnDisk() is var disk && disk.Files.ContainsKey("user_data") ? (int)disk.Parse("user_data")!["LevelId"]! : 0;
    }
}
