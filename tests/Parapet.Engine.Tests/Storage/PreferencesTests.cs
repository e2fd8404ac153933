/*
 * Checks that saved values survive crashes, damaged files and later runs, by saving through one
 * run of the engine and reading through the next. Save and Load each launch a Runtime over a
 * folder, use the static Preferences and dispose the run; a test that needs more steps in one run
 * calls Launch itself. Runs follow one another and do not overlap. FaultyFolder stands before a
 * folder to cut its changes short, and the tests then look at the folder beneath, as a new process
 * would find it.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Parapet.Engine.Tests.Storage;

/// <summary>
/// xUnit runs the classes of one collection in turn, so RosterTests, which counts allocated bytes
/// too, does not run beside this one.
/// </summary>
[Collection(MeasuredAlone.Name)]
public sealed class PreferencesTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the disk starts empty in every one, while
    /// the runs within a test share it.
    /// </summary>
    private readonly MemoryFolder _disk = new();
    /// <summary>
    /// Collects the reports of all runs of a test, so an assertion on it covers the earlier
    /// launches as well.
    /// </summary>
    private readonly StringWriter _errors = new();

    [Fact]
    public void A_crash_at_any_file_operation_leaves_the_old_or_the_new_content_whole()
    {
        HashSet<(int, int)> outcomes = [];
        // The number of changes that a save takes is not written down here: the loop lets 0, 1, 2
        // and so on succeed and ends with the first save that meets no failure. That one is
        // checked too, as the break comes after the assertions.
        for (int changes = 0; ; changes++)
        {
            var disk = new MemoryFolder();
            Save(disk, 1);
            var faulty = new FaultyFolder(disk) { ChangesLeft = changes };
            // Once the count is used up every later change fails as well, so nothing can tidy up
            // after the crash; a write that fails first leaves half its text.
            Save(faulty, 2);

            outcomes.Add(Load(disk));
            if (!faulty.HasFailed)
                break;
        }
        // Both results must turn up: (1, 1) when the very first change fails, (2, 2) when none
        // does. A mixed save such as (2, 1), or a lost one, (0, 0), would be a third outcome.
        Assert.Equal([(1, 1), (2, 2)], outcomes);
    }

    [Fact]
    public void A_crash_at_any_file_operation_of_a_recovery_loses_neither_the_copy_nor_the_damaged_file()
    {
        for (int changes = 0; ; changes++)
        {
            var disk = new MemoryFolder();
            Save(disk, 1);
            Save(disk, 2);
            // After two saves the file holds 2 and the previous copy 1, so with the file ruined
            // only (1, 1) can come back.
            disk.Write(PreferenceFile.Name, "garbage");
            var faulty = new FaultyFolder(disk) { ChangesLeft = changes };
            // Only the launch matters here, with whatever it changes on the failing folder; the
            // values are read from the disk itself below.
            Load(faulty);

            Assert.Equal((1, 1), Load(disk));
            // Searches the contents of all files, since the damaged text may still be under its
            // own name or already set aside, depending on where the crash came.
            Assert.Contains("garbage", disk.Names.Select(disk.Read));
            if (!faulty.HasFailed)
                break;
        }
    }

    [Fact]
    public void A_save_that_fails_at_any_file_operation_leaves_the_previous_copy_whole()
    {
        for (int changes = 0; ; changes++)
        {
            var disk = new MemoryFolder();
            Save(disk, 1);
            Save(disk, 2);
            var faulty = new FaultyFolder(disk) { ChangesLeft = changes };
            Save(faulty, 3);

            // As the disk filled up, the copy is still the save before the last, or it is the last one.
            var copy = new MemoryFolder();
            // Under the main name in a folder of its own, the copy is loaded with nothing to fall
            // back on, so a half-written one would show.
            copy.Write(PreferenceFile.Name, disk.Read(PreferenceFile.PreviousName));
            Assert.Contains(Load(copy), new[] { (1, 1), (2, 2) });
            if (!faulty.HasFailed)
                break;
        }
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_damaged_and_is_left_as_it_is()
    {
        Save(_disk, 1);
        Save(_disk, 2);
        var before = _disk.Names.ToDictionary(name => name, _disk.Read);
        var locked = new FaultyFolder(_disk) { Unreadable = PreferenceFile.Name };

        // The error must reach the caller. Falling back to the copy would load (1, 1) although an
        // intact (2, 2) is still there.
        Assert.Throws<IOException>(() => Load(locked));
        Assert.Equal(before, _disk.Names.ToDictionary(name => name, _disk.Read));
        Assert.Empty(_errors.ToString());
    }

    [Fact]
    public void A_failed_flush_is_reported_and_made_up_by_the_next()
    {
        // With no changes left, the first flush fails at its first operation.
        var faulty = new FaultyFolder(_disk) { ChangesLeft = 0 };
        using (Launch(faulty))
        {
            Preferences.Set("money", 7);
            Preferences.Flush();
            Assert.Contains("could not be saved", _errors.ToString());
            // Mends the disk: the folder decides by this count, and HasFailed stays true without
            // stopping anything.
            faulty.ChangesLeft = int.MaxValue;
            // Nothing is set in between, so this flush writes only if the store still knows that
            // the 7 has not been saved.
            Preferences.Flush();
        }
        Assert.Equal((7, 0), Load(_disk));
    }

    /// <summary>
    /// A payment and its goods reach the disk together: flushes wait for the last of nested holds. A rehearsed save
    /// changes neither the store nor the disk.
    /// </summary>
    [Fact]
    public void Flushes_wait_for_the_last_hold_and_a_rehearsed_save_changes_nothing()
    {
        Save(_disk, 1);
        string saved = _disk.Read(PreferenceFile.Name);
        using (Launch(_disk))
        {
            Preferences.Hold();
            Preferences.Hold();
            Preferences.Set("money", 2);
            Preferences.Flush();
            Preferences.Release();
            // One of two holds is still open, so this flush must leave the file alone just like
            // the one before.
            Preferences.Flush();
            Assert.Equal(saved, _disk.Read(PreferenceFile.Name));

            // The last release does not write by itself: the file is still the old one after the
            // rehearsal, and the 2 reaches it with the flush at the end of the run.
            Preferences.Release();
            Preferences.Rehearse(() =>
            {
                Preferences.Set("level", 9);
                Preferences.Set("name", "rehearsed");
                Preferences.Flush();
            });
            Assert.Equal(saved, _disk.Read(PreferenceFile.Name));
            // Level is back at the 1 that was loaded, and the name, which was not there before the
            // rehearsal, is gone again.
            Assert.Equal((1, false), (Preferences.GetInt("level"), Preferences.Has("name")));
            Preferences.Flush();
        }
        Assert.Equal((2, 1), Load(_disk));
    }

    /// <summary>
    /// The first three texts yield no values, so newcomer reads as 0. In the others it stands
    /// before the damage and its 9 is kept, as the copy has no such key; where the copy has one,
    /// the copy wins, so money loads as 1 and not as the damaged file's 3.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("\0\0\0\0\0\0", 0)]
    [InlineData("[1, 2]", 0)]
    [InlineData("""{"money": 3, "newcomer": 9, "lev""", 9)]
    [InlineData("""{"money": 3, "newcomer": 9} trailing""", 9)]
    [InlineData("""{"newcomer": 9, "money": "\ud800"}""", 9)]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_loads(string damaged, int newcomer)
    {
        Save(_disk, 1);
        Save(_disk, 2);
        // Takes the first number, so that the new damaged file has to go to number 2 instead of
        // overwriting this one.
        _disk.Write("preferences.damaged-1.json", "from an earlier accident");
        _disk.Write(PreferenceFile.Name, damaged);

        Assert.Equal((1, 1), Load(_disk));
        // A save and another launch show that newcomer was not just held in memory but written
        // with the rest.
        Save(_disk, 4);

        using var run = Launch(_disk);
        Assert.Equal(newcomer, Preferences.GetInt("newcomer"));
        Assert.Equal("from an earlier accident", _disk.Read("preferences.damaged-1.json"));
        Assert.Equal(damaged, _disk.Read("preferences.damaged-2.json"));
        Assert.Contains("from the previous copy", _errors.ToString());
    }

    [Fact]
    public void A_damaged_file_with_no_previous_copy_goes_on_from_what_could_be_read()
    {
        _disk.Write(PreferenceFile.Name, """{"money": 3, "lev""");

        // Money was complete before the text broke off and is kept; level was cut inside its key
        // and reads as 0.
        Assert.Equal((3, 0), Load(_disk));
        // Single also demands that the accident is reported in one line, not once per step.
        Assert.Contains("no previous copy", Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void Unknown_keys_and_values_of_the_wrong_type_harm_nothing_and_are_kept()
    {
        _disk.Write(
            PreferenceFile.Name,
            """{"money": [1], "level": "five", "ratio": 1.5, "mod": {"on": true}, "name": "Zoë"}"""
        );
        using (Launch(_disk))
        {
            // An array, a text and a fraction all read as 0 for an integer; the 1.5 is not
            // rounded.
            Assert.Equal(
                (0, 0, 0),
                (Preferences.GetInt("money"), Preferences.GetInt("level"), Preferences.GetInt("ratio"))
            );
            Assert.Null(Preferences.GetText("money"));
            // Saves the text "five" under level.damaged-1 before the next line overwrites it.
            Preferences.KeepAside("level");
            Preferences.Set("level", 1);
            Preferences.Flush();
        }

        using var run = Launch(_disk);
        Assert.Equal(("Zoë", "five"), (Preferences.GetText("name"), Preferences.GetText("level.damaged-1")));
        // This run's save wrote back two values that it had no use for.
        Assert.True(Preferences.Has("mod") && Preferences.Has("ratio"));
    }

    /// <summary>
    /// Each save of a run keeps the one before it as the copy, and a damaged file found at launch is set aside once,
    /// however often the run saves after it.
    /// </summary>
    [Fact]
    public void Saves_in_one_run_keep_the_save_before_the_last_and_set_a_damaged_file_aside_once()
    {
        Save(_disk, 1);
        Save(_disk, 2);
        _disk.Write(PreferenceFile.Name, "garbage");
        using (Launch(_disk))
        {
            // The first flush has a damaged file to deal with and the other two do not, so one
            // file set aside is right and three would be wrong.
            for (int money = 2; money <= 4; money++)
            {
                Preferences.Set("money", money);
                Preferences.Flush();
            }
        }

        var copy = new MemoryFolder();
        copy.Write(PreferenceFile.Name, _disk.Read(PreferenceFile.PreviousName));
        // The last flush wrote money 4, so the copy holds the 3 before it. Level is still the 1
        // recovered at launch, as the run did not set it.
        Assert.Equal((3, 1), Load(copy));
        Assert.Equal(
            ["preferences.damaged-1.json"],
            _disk.Names.Where(name => name.Contains("damaged", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// A rehearsed save makes room for a record under its key and leaves the record as it was; the record saved in
    /// play afterwards, longer still, reaches the disk whole.
    /// </summary>
    [Fact]
    public void A_record_saved_after_a_rehearsal_made_room_for_it_reaches_the_disk_whole()
    {
        var shape = (JsonTypeInfo<int[]>)JsonSerializerOptions.Default.GetTypeInfo(typeof(int[]));
        int[] cards = [.. Enumerable.Range(0, 300)];
        using (Launch(_disk))
        {
            Preferences.Set("cards", [1, 2], shape);
            Preferences.Rehearse(() => Preferences.Set("cards", cards[..100], shape));
            Assert.Equal("[1,2]", Preferences.GetText("cards"));
            // As JSON the 300 numbers take 1,091 characters against 291 for the 100 rehearsed, so
            // a store that kept to the rehearsed length would cut the record short.
            Preferences.Set("cards", cards, shape);
            Preferences.Flush();
        }

        using var run = Launch(_disk);
        Assert.Equal(JsonSerializer.Serialize(cards), Preferences.GetText("cards"));
    }

    [Fact]
    public void The_store_round_trips_through_a_real_folder()
    {
        var directory = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new DiskFolder(directory.FullName);
            Save(disk, 1000);
            // The second text is shorter than the first, so any end of the old one left in the
            // file would damage it.
            Save(disk, 2);
            Assert.Equal((2, 2), Load(disk));
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    /// <summary>A win saves in the middle of play, and the events add lines to their log meanwhile.</summary>
    [Fact]
    public void A_real_folder_saves_again_and_adds_lines_without_allocating()
    {
        var directory = Directory.CreateTempSubdirectory();
        try
        {
            var disk = new DiskFolder(directory.FullName);
            long bytes;
            using (Launch(disk))
            {
                // The first save and the first line of the log go unmeasured: they create the
                // files and run the code once.
                Preferences.Set("money", 1);
                Preferences.Flush();
                disk.Append("events.log", "first\n"u8);

                Preferences.Set("money", 2);
                // Counting starts after Set, so it covers just the flush and the added line, and
                // only what this thread allocates.
                bytes = GC.GetAllocatedBytesForCurrentThread();
                Preferences.Flush();
                disk.Append("events.log", "second\n"u8);
                bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            }

            Assert.Equal((0L, "first\nsecond\n"), (bytes, disk.Read("events.log")));
            Assert.Equal(2, Load(disk).Money);
            Assert.Throws<FileNotFoundException>(() => disk.Move("missing.json", "other.json"));
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A run's first save, at a win in the middle of play, writes a draft beside the file and its previous copy: the
    /// folder in memory that the game is tested and timed on holds the three without growing.
    /// </summary>
    [Fact]
    public void A_folder_in_memory_takes_a_runs_first_save_without_allocating()
    {
        // Two saves put the file and its previous copy in place, so the measured flush is the one
        // that adds the draft.
        Save(_disk, 1);
        Save(_disk, 2);
        long bytes;
        using (Launch(_disk))
        {
            Preferences.Set("money", 3);
            bytes = GC.GetAllocatedBytesForCurrentThread();
            Preferences.Flush();
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        Assert.Equal(0, bytes);
        Assert.Equal((3, 2), Load(_disk));
    }

    /// <summary>
    /// Starts a run whose reports go to _errors. The caller must dispose it before the next launch,
    /// hence the using at each call.
    /// </summary>
    private Runtime Launch(IDataFolder folder) =>
        new(
            new()
            {
                DataFolder = folder,
                Clock = TimeProvider.System,
                Seed = 1,
                Errors = _errors,
            }
        );

    /// <summary>
    /// Gives both keys the same value, so that a save torn in two shows as an unequal pair. A flush
    /// that fails is reported and does not throw.
    /// </summary>
    private void Save(IDataFolder folder, int value)
    {
        using var run = Launch(folder);
        Preferences.Set("money", value);
        Preferences.Set("level", value);
        Preferences.Flush();
    }

    /// <summary>
    /// Reads the pair in a new run. A key that is missing or not an integer gives 0, so (0, 0)
    /// means that nothing was found.
    /// </summary>
    private (int Money, int Level) Load(IDataFolder folder)
    {
        using var run = Launch(folder);
        return (Preferences.GetInt("money"), Preferences.GetInt("level"));
    }
}
