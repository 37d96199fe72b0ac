namespace Engine.Tests;

public class PrefsTests : IDisposable
{
    /// <summary>
    /// A folder per test rather than a lone file, because the store also makes ".tmp" and
    /// ".corrupt-*" neighbours that tests look for and Dispose removes.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "prefs-tests-" + Guid.NewGuid().ToString("N"));
    string PathInUse => Path.Combine(dir, "prefs.json");

    public PrefsTests()
    {
        World.Reset(); Log.EchoToConsole = false; Log.Clear();
        Directory.CreateDirectory(dir);
        PlayerPrefs.UseFile(PathInUse);
    }

    public void Dispose()
    {
        World.Reset();
        // An IOException during clean-up only leaves a temp folder behind, so it must not fail a
        // test that has passed.
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>What a fresh start of the game would read from disk.</summary>
    PreferenceStore Restart() => new(PathInUse);

    sealed class SetsInUpdate : Behaviour
    {
        /// <summary>
        /// Starts at -1, which no write count can equal, so the test also fails if LateUpdate never
        /// ran.
        /// </summary>
        public int CheckedWrites = -1;
        public int? SeenOnDiskDuringFrame;
        public string Path = "";
        protected override void Update()
        {
            PlayerPrefs.SetInt("money", 120);
            PlayerPrefs.SetInt("Lvl_Comp", 3);
            PlayerPrefs.SetFloat("playerDimaond", 2.5f);
            PlayerPrefs.SetString("name", "Zoe");
        }
        protected override void LateUpdate()
        {
            // LateUpdate runs after Update in the same frame, so this samples the state after the
            // four sets but before the end-of-frame write.
            CheckedWrites = PlayerPrefs.WritesCompleted;
            SeenOnDiskDuringFrame = new PreferenceStore(Path).GetInt("money", -1);
            enabled = false;
        }
    }

    [Fact]
    public void Sets_made_in_a_frame_reach_disk_in_one_write_at_the_end_of_that_frame_without_Save()
    {
        var writer = new GameObject("W").AddComponent<SetsInUpdate>();
        writer.Path = PathInUse;
        // The counter is static and the tests share it, so only the difference from this starting
        // value means anything.
        int before = PlayerPrefs.WritesCompleted;
        World.Step(1 / 60f);

        Assert.Equal(before, writer.CheckedWrites);      // nothing written in the middle of the frame
        // -1 is the default passed in LateUpdate, so it means the key was not yet on disk; null
        // would mean the probe never ran.
        Assert.Equal(-1, writer.SeenOnDiskDuringFrame);
        Assert.Equal(before + 1, PlayerPrefs.WritesCompleted); // four sets, one write

        var fresh = Restart();
        Assert.Equal(120, fresh.GetInt("money", 50));
        Assert.Equal(3, fresh.GetInt("Lvl_Comp", 0));
        Assert.Equal(2.5f, fresh.GetFloat("playerDimaond", 0));
        Assert.Equal("Zoe", fresh.GetString("name", ""));
    }

    [Fact]
    public void A_set_outside_a_frame_is_written_at_once_and_an_unchanged_value_is_not_rewritten()
    {
        PlayerPrefs.SetInt("skipPlayed", 1);
        // Taken after the first set, which has already been written. The same value set again must
        // leave the count unchanged.
        int writes = PlayerPrefs.WritesCompleted;
        Assert.True(Restart().HasKey("skipPlayed"));
        PlayerPrefs.SetInt("skipPlayed", 1);
        Assert.Equal(writes, PlayerPrefs.WritesCompleted);
    }

    public static TheoryData<string, object> RoundTrips => new()
    {
        { "int", int.MinValue },
        { "int", -1 },
        { "int", int.MaxValue },
        { "float", 0.1f },
        { "float", float.NaN },
        { "float", float.NegativeInfinity },
        { "string", "" },
        { "string", "ünï \"quoted\" \n line" },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void Values_survive_a_restart_exactly(string kind, object value)
    {
        switch (kind)
        {
            case "int": PlayerPrefs.SetInt("k", (int)value); break;
            case "float": PlayerPrefs.SetFloat("k", (float)value); break;
            default: PlayerPrefs.SetString("k", (string)value); break;
        }
        PlayerPrefs.UseFile(PathInUse); // the facade itself reloads as a new run would
        object read = kind switch
        {
            "int" => PlayerPrefs.GetInt("k", 12345),
            "float" => PlayerPrefs.GetFloat("k", 12345f),
            _ => PlayerPrefs.GetString("k", "default"),
        };
        // Both sides are boxed, so the comparison covers type as well as value. NaN passes because
        // float.Equals treats NaN as equal to itself, unlike the == operator.
        Assert.Equal(value, read);
    }

    [Fact]
    public void A_file_with_unknown_properties_a_repeated_key_null_tables_and_named_floats_reads_as_written()
    {
        File.WriteAllText(PathInUse, """
            {"version": 1, "extra": [1, {"ints": 5}], "ints": {"money": 10, "money": 20}, "floats": {"f": "NaN", "g": "-Infinity", "h": 2.5},
             "strings": {"name": null, "hat": "red"}, "Ints": {"other": 1}, "unused": null}
            """);
        Log.Clear();
        var store = Restart();
        Assert.Equal(20, store.GetInt("money", 0));
        Assert.True(float.IsNaN(store.GetFloat("f", 0f)));
        Assert.Equal(float.NegativeInfinity, store.GetFloat("g", 0f));
        Assert.Equal(2.5f, store.GetFloat("h", 0f));
        Assert.Equal(("", "red"), (store.GetString("name", "x"), store.GetString("hat", "x")));
        Assert.False(store.HasKey("other"));   // property names are case-sensitive
        Assert.Equal(0, Log.Count("PlayerPrefs:"));
        Assert.True(File.Exists(PathInUse));
    }

    [Fact]
    public void Absent_keys_and_keys_of_another_type_read_as_the_given_default()
    {
        Assert.Equal(50, PlayerPrefs.GetInt("money", 50));
        Assert.Equal(0, PlayerPrefs.GetInt("money"));
        Assert.False(PlayerPrefs.HasKey("money"));
        PlayerPrefs.SetFloat("money", 3f);
        Assert.True(PlayerPrefs.HasKey("money"));
        // The key exists but holds a float, so the int read gives the default 7 and does not
        // convert 3f to 3.
        Assert.Equal(7, PlayerPrefs.GetInt("money", 7));
        Assert.Equal("x", PlayerPrefs.GetString("money", "x"));
        PlayerPrefs.SetInt("money", 9); // a set replaces the type
        Assert.Equal(9, Restart().GetInt("money", 0));
        // Getting -1 here shows the old float entry is gone from disk, not merely hidden behind
        // the new int.
        Assert.Equal(-1f, Restart().GetFloat("money", -1f));
    }

    [Fact]
    public void Deletes_persist_across_a_restart()
    {
        PlayerPrefs.SetInt("a", 1); PlayerPrefs.SetInt("b", 2); PlayerPrefs.SetString("c", "3");
        PlayerPrefs.DeleteKey("a");
        var fresh = Restart();
        Assert.False(fresh.HasKey("a"));
        Assert.Equal(2, fresh.GetInt("b", 0));
        PlayerPrefs.DeleteAll();
        // Key "b" was still on disk before DeleteAll, so an empty list proves that the deletion
        // itself was written.
        Assert.Empty(Restart().Keys);
    }

    [Theory]
    [InlineData("truncated", "{\"version\":1,\"ints\":{\"money\":500,\"Lvl_")]
    [InlineData("garbage", "\u0001\u0002PK\u0003 not json at all")]
    [InlineData("empty", "")]
    [InlineData("blank", "  \n ")]
    [InlineData("string where an int belongs", "{\"ints\":{\"money\":\"lots\"}}")]
    [InlineData("fraction where an int belongs", "{\"ints\":{\"money\":1.5}}")]
    [InlineData("array root", "[1,2,3]")]
    [InlineData("null root", "null")]
    [InlineData("object where a table belongs", "{\"ints\":5}")]
    [InlineData("second value after the object", "{\"ints\":{}} {}")]
    [InlineData("text where a float belongs", "{\"floats\":{\"f\":\"nan\"}}")]
    [InlineData("number where a text belongs", "{\"strings\":{\"s\":5}}")]
    public void A_damaged_file_starts_clean_with_one_log_line_and_is_kept_aside(string what, string content)
    {
        // Replaces whatever is on disk behind the facade's back; the UseFile call below is what
        // makes the facade read it.
        File.WriteAllText(PathInUse, content);
        Log.Clear();
        PlayerPrefs.UseFile(PathInUse);

        // The truncated case holds money 500 before the cut, so reading 50 shows that nothing is
        // salvaged from a damaged file.
        Assert.Equal(50, PlayerPrefs.GetInt("money", 50));
        Assert.Equal(1, Log.Count("PlayerPrefs:"));
        Assert.False(File.Exists(PathInUse), what);
        // The copy's name ends in a part the test cannot predict, hence the wildcard.
        // Assert.Single also proves that just one copy was made.
        var aside = Assert.Single(Directory.GetFiles(dir, "prefs.json.corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains(aside));

        // The store works normally afterwards and leaves the damaged copy alone.
        PlayerPrefs.SetInt("money", 60);
        Assert.Equal(60, Restart().GetInt("money", 0));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    [Fact]
    public void A_missing_file_starts_from_defaults_with_one_info_line_and_nothing_moved()
    {
        // Neither "sub" nor the file exists yet, and opening the store must treat that as a normal
        // first start, not as damage.
        var other = Path.Combine(dir, "sub", "fresh.json");
        Log.Clear();
        PlayerPrefs.UseFile(other);
        Assert.Equal(1, PlayerPrefs.GetInt("playerLevel", 1));
        Assert.Equal(1, Log.Count("PlayerPrefs:"));
        Assert.DoesNotContain(Log.Lines, l => l.Level != LogLevel.Info);
        PlayerPrefs.SetInt("playerLevel", 2); // creates the folder on first write
        Assert.Equal(2, new PreferenceStore(other).GetInt("playerLevel", 1));
    }

    [Fact]
    public void A_left_over_temporary_file_never_replaces_the_last_complete_write()
    {
        PlayerPrefs.SetInt("Game_Complete", 2);
        // The main file already holds the complete value 2, so a reader that picked up the ".tmp"
        // file would fail or lose it.
        File.WriteAllText(PathInUse + ".tmp", "{\"ints\":{\"Game_Com"); // a write cut off by a crash
        Assert.Equal(2, Restart().GetInt("Game_Complete", 0));
    }

    [Fact]
    public void A_failed_write_is_logged_once_keeps_the_values_and_succeeds_once_the_disk_allows()
    {
        var blocker = Path.Combine(dir, "blocked");
        // A plain file standing where a folder is needed makes creating "blocked/prefs.json" fail
        // without touching permissions.
        File.WriteAllText(blocker, "a file where the folder should be");
        var target = Path.Combine(blocker, "prefs.json");
        PlayerPrefs.UseFile(target);
        Log.Clear();

        PlayerPrefs.SetInt("money", 10);
        PlayerPrefs.SetInt("money", 11);
        // Two sets and this Flush all meet the blocked path, yet the log holds one line. Flush
        // reports the failure by returning false and does not throw.
        Assert.False(PlayerPrefs.Flush());
        Assert.Equal(1, Log.Count("could not write"));
        Assert.Equal(11, PlayerPrefs.GetInt("money", 0));

        File.Delete(blocker);
        // The value 11 was only in memory until now. With the blocker gone, Flush has to create
        // the folder and write the kept value without another set.
        Assert.True(PlayerPrefs.Flush());
        Assert.Equal(11, new PreferenceStore(target).GetInt("money", 0));
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_last_complete_file_untouched()
    {
        PlayerPrefs.SetInt("money", 300);
        PlayerPrefs.SetInt("Lvl_Comp", 4);
        // A directory with the temporary file's name blocks the step before the main file is
        // replaced, so the old contents must stay whole.
        Directory.CreateDirectory(PathInUse + ".tmp"); // the temporary file cannot be made
        PlayerPrefs.SetInt("money", 0);
        Assert.False(PlayerPrefs.Flush());
        var fresh = Restart();
        // Memory already says 0 while disk still says 300, and Lvl_Comp is intact too: the old
        // file was neither changed nor cut short.
        Assert.Equal(300, fresh.GetInt("money", -1));
        Assert.Equal(4, fresh.GetInt("Lvl_Comp", -1));
        Directory.Delete(PathInUse + ".tmp");
        Assert.True(PlayerPrefs.Flush());
        Assert.Equal(0, Restart().GetInt("money", -1));
    }

    [Fact]
    public void A_file_too_large_to_load_is_moved_aside_with_one_line_and_never_read_again()
    {
        // One byte over the limit is the smallest size that must be refused. The using block
        // closes the handle before UseFile has to move the file.
        using (var big = new FileStream(PathInUse, FileMode.Create)) big.SetLength(PreferenceStore.MaxFileBytes + 1); // sparse: no disk used
        Log.Clear();
        int opened = PlayerPrefs.StoresOpened;
        PlayerPrefs.UseFile(PathInUse);
        // Repeated reads must answer from the open store. If a read reopened the file,
        // StoresOpened would rise by more than one.
        for (int i = 0; i < 200; i++) Assert.Equal(50, PlayerPrefs.GetInt("money", 50));

        Assert.Equal(opened + 1, PlayerPrefs.StoresOpened);
        var line = Assert.Single(Log.Lines, l => l.Text.StartsWith("PlayerPrefs:", StringComparison.Ordinal));
        Assert.Contains("too large", line.Text);
        Assert.False(File.Exists(PathInUse));
        var aside = Assert.Single(Directory.GetFiles(dir, "prefs.json.corrupt-*"));
        Assert.Equal(PreferenceStore.MaxFileBytes + 1, new FileInfo(aside).Length);
        PlayerPrefs.SetInt("money", 60);
        Assert.Equal(60, Restart().GetInt("money", 0));
    }

    [Fact]
    public void A_file_that_is_not_utf8_text_is_moved_aside_like_any_damaged_one()
    {
        // Raw bytes are needed because File.WriteAllText would encode its string as valid UTF-8.
        File.WriteAllBytes(PathInUse, new byte[] { 0x7B, 0x22, 0xFF, 0xFE, 0x22, 0x3A, 0x31, 0x7D });
        Log.Clear();
        PlayerPrefs.UseFile(PathInUse);
        Assert.Equal(1, Log.Count("PlayerPrefs:"));
        Assert.True(Log.Contains("not UTF-8"));
        Assert.Single(Directory.GetFiles(dir, "prefs.json.corrupt-*"));
    }

    sealed class SetsEveryFrame : Behaviour
    {
        public int frames;
        /// <summary>
        /// The value equals the number of updates run, so a number read back later tells which
        /// frame's set reached the disk.
        /// </summary>
        protected override void Update() => PlayerPrefs.SetInt("Lvl_Comp", ++frames);
    }

    [Fact]
    public void A_store_too_large_to_write_keeps_the_last_good_file_logs_once_and_the_game_runs_on()
    {
        PlayerPrefs.SetInt("money", 5);
        Log.Clear();
        // The value alone takes up the full limit at one byte per character, so the key and the
        // JSON around it push the file over.
        PlayerPrefs.SetString("note", new string('x', (int)PreferenceStore.MaxFileBytes));
        int writes = PlayerPrefs.WritesCompleted;
        for (int i = 0; i < 10; i++) World.Step(1 / 60f); // the end of each frame must not throw, nor retry the same failure
        Assert.False(PlayerPrefs.Flush());
        Assert.Equal(writes, PlayerPrefs.WritesCompleted);
        Assert.Equal(1, Log.Count("could not write"));
        var onDisk = Restart();
        Assert.Equal(5, onDisk.GetInt("money", 0));
        Assert.False(onDisk.HasKey("note"));

        // Frames that change other values go on; once the store fits again it is written.
        var writer = new GameObject("W").AddComponent<SetsEveryFrame>();
        // Frame one sets Lvl_Comp to 1 in memory only, because the long note still keeps the store
        // from fitting.
        World.Step(1 / 60f);
        Assert.Equal(1, PlayerPrefs.GetInt("Lvl_Comp", 0));
        // Dropping the note makes the store fit again, so the next frame's set of 2 is expected on
        // disk without a call to Flush.
        PlayerPrefs.DeleteKey("note");
        World.Step(1 / 60f);
        Assert.Equal(2, Restart().GetInt("Lvl_Comp", 0));
        Assert.Equal(1, Log.Count("could not write"));
        writer.enabled = false;
    }

    [Fact]
    public void A_second_copy_on_the_same_file_says_so_reads_it_and_never_writes_it()
    {
        PlayerPrefs.SetInt("money", 40);
        Log.Clear();
        // The facade already holds this path as its writer, so the second store opens read-only.
        // Restart passes no singleWriter argument, and its stores only read here.
        using var second = new PreferenceStore(PathInUse, singleWriter: true);
        Assert.True(second.IsReadOnly);
        Assert.Equal(1, Log.Count("another copy of the game"));
        Assert.Equal(40, second.GetInt("money", 0));
        second.SetInt("money", 999);
        // Flush returns false for a read-only store, and the 40 read below shows that the 999
        // stayed out of the file.
        Assert.False(second.Flush());
        Assert.Equal(40, Restart().GetInt("money", 0));

        // The first copy keeps writing; once it has let go, a new copy is the writer.
        PlayerPrefs.SetInt("money", 41);
        Assert.Equal(41, Restart().GetInt("money", 0));
        Assert.False(PlayerPrefs.IsReadOnly);
        // Moving the facade to another file makes it let go of the first one; without this the
        // third store would be read-only as well.
        PlayerPrefs.UseFile(Path.Combine(dir, "other.json"));
        using var third = new PreferenceStore(PathInUse, singleWriter: true);
        Assert.False(third.IsReadOnly);
        third.SetInt("money", 42);
        Assert.True(third.Flush());
        Assert.Equal(42, Restart().GetInt("money", 0));
    }

    [Fact]
    public void Stored_values_survive_a_world_reset()
    {
        PlayerPrefs.SetInt("Once", 1);
        World.Reset();
        Assert.Equal(1, PlayerPrefs.GetInt("Once", 0));
    }

    [Fact]
    public void The_default_file_lives_in_the_users_data_folder_under_the_game_name()
    {
        var path = PlayerPrefs.DefaultPath;
        Assert.EndsWith(Path.Combine(Application.productName, PlayerPrefs.FileName), path);
        if (OperatingSystem.IsLinux())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            // On Linux the root is XDG_DATA_HOME, or ~/.local/share when that variable is unset or
            // empty.
            var root = !string.IsNullOrEmpty(xdg) ? xdg : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            Assert.StartsWith(root, path);
        }
    }
}
