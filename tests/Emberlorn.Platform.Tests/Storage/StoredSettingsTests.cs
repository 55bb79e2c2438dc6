/*
 * Tests that settings survive restarts, damaged files, failed writes and abandoned changes. InARun
 * opens a real temporary folder, runs one action on its settings and closes everything again, so
 * consecutive calls act as consecutive runs of the game. Tests that are about the moment of saving
 * use a folder in memory and keep the first run open or dispose of it themselves.
 */
using Emberlorn.Platform.Storage;

namespace Emberlorn.Platform.Tests.Storage;

public sealed class StoredSettingsTests : IDisposable
{
    readonly string path = Directory.CreateTempSubdirectory().FullName;

    string SettingsPath => Path.Combine(path, SettingsFile.Name);

    public void Dispose() => Directory.Delete(path, recursive: true);

    void InARun(Action<StoredSettings> use)
    {
        // Disposed in reverse order: the run goes first and can still save, then the folder is
        // released so that the next run may open it.
        using var folder = new DiskSaveFolder(path);
        using var run = new Run(new() { SaveFolder = folder });
        use(run.Settings);
    }

    [Fact]
    public void Values_come_back_with_their_type_and_case_after_a_restart()
    {
        InARun(settings =>
        {
            settings.SetInt("Gold", -7);
            // Quotes, an ampersand, angle brackets, a line break and a non-Latin letter all need
            // to survive being written and parsed.
            settings.SetText("Name", "<렌 \"&\">\n");
            settings.SetText("Empty", "");
        });

        InARun(settings =>
        {
            Assert.Equal(-7, settings.GetInt("Gold"));
            Assert.Equal("<렌 \"&\">\n", settings.GetText("Name"));
            // Reading an integer as text gives the default, "gold" is a different key from "Gold",
            // and a stored empty text is a value and not a missing one.
            Assert.Equal(
                ("none", 1, ""),
                (settings.GetText("Gold", "none"), settings.GetInt("gold", 1), settings.GetText("Empty", "x"))
            );
        });
    }

    /// <summary>
    /// An empty file, one cut short, a wrong outer shape and a text where a number belongs: the
    /// last two are valid JSON and must be refused all the same.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\": {\"Gold\": ")]
    [InlineData("[1]")]
    [InlineData("{\"integers\": {\"Gold\": \"many\"}, \"floats\": {}, \"texts\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_previous_one_is_used(string damage)
    {
        InARun(settings => settings.SetInt("Gold", 1));
        // The second save keeps the first as the previous file, so after the damage the value to
        // expect is 1, not 2.
        InARun(settings => settings.SetInt("Gold", 2));
        File.WriteAllText(SettingsPath, damage);

        InARun(settings => Assert.Equal(1, settings.GetInt("Gold")));

        // The damaged text is kept under another name and not thrown away.
        Assert.Equal(damage, File.ReadAllText(SettingsPath + ".damaged-1"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        InARun(settings => settings.SetInt("Gold", 1));
        // A directory under this name prevents the new file from being written there, which makes
        // the save fail before the old file is replaced.
        Directory.CreateDirectory(SettingsPath + ".new");

        // The failed save does not throw out of the run, not even when the run is disposed.
        InARun(settings => settings.SetInt("Gold", 2));

        InARun(settings => Assert.Equal(1, settings.GetInt("Gold")));
    }

    [Fact]
    public void A_second_copy_is_refused_and_no_name_leads_out_of_the_folder()
    {
        using var first = new DiskSaveFolder(path);

        // The first folder object is still open and holds the path.
        Assert.Throws<SaveFolderInUseException>(() => new DiskSaveFolder(path));
        Assert.Throws<ArgumentException>(() => first.Write("../escape", ""));
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("request")]
    public void Losing_the_focus_being_put_away_or_asking_saves_at_once(string occasion)
    {
        var folder = new MemorySaveFolder();
        var run = new Run(new() { SaveFolder = folder });
        run.Settings.SetInt("Gold", 3);

        if (occasion == "focus")
            run.SetFocus(false);
        else if (occasion == "pause")
            run.SetPaused(true);
        else
            run.Settings.Flush();

        // The first run has not been disposed, so the value can only have been saved by the
        // occasion under test.
        Assert.Equal(3, new Run(new() { SaveFolder = folder }).Settings.GetInt("Gold"));
    }

    [Fact]
    public void A_change_is_saved_by_itself_soon_and_what_the_quit_calls_store_is_saved_too()
    {
        var folder = new MemorySaveFolder();
        var run = new Run(new() { SaveFolder = folder });
        // Each hook other than "quit" stores "playing", so finding "quit" later proves that the
        // last hook's change was saved.
        run.Scene.Create("Saver")
            .Add(new Probe(hook => run.Settings.SetText("Last", hook == "quit" ? "quit" : "playing")));

        run.Play(2);
        // The save may finish on another thread after Play returns, so the test waits for the
        // file, for a minute at most.
        Assert.True(SpinWait.SpinUntil(() => folder.Read(SettingsFile.Name) is not null, TimeSpan.FromMinutes(1)));
        run.Dispose();

        Assert.Equal("quit", new Run(new() { SaveFolder = folder }).Settings.GetText("Last"));
    }

    [Fact]
    public void A_change_attempted_reaches_the_disk_whole_or_leaves_everything_as_it_was()
    {
        InARun(settings =>
        {
            settings.SetInt("Gold", 10);
            // Puts 10 on disk first, as the state that both abandoned attempts have to return to.
            settings.Flush();

            // It saves halfway and fails: nothing of it is kept, in memory or on disk.
            Assert.Throws<InvalidOperationException>(() =>
                settings.Attempt(() =>
                {
                    settings.SetInt("Gold", 99);
                    settings.SetText("Granted", "t-1");
                    settings.Flush();
                    throw new InvalidOperationException("broken");
                })
            );
            // Returning false gives the change up just as an exception does, but Attempt reports
            // it by its answer.
            Assert.False(
                settings.Attempt(() =>
                {
                    settings.SetInt("Gold", 50);
                    settings.Flush();
                    return false;
                })
            );
            // Back at the flushed state, there is nothing left to save, so IsSaved is true again.
            Assert.Equal((10, false, true), (settings.GetInt("Gold"), settings.Has("Granted"), settings.IsSaved));
            // The flush inside the failed attempt must not have written the half-made change.
            Assert.DoesNotContain("t-1", File.ReadAllText(SettingsPath), StringComparison.Ordinal);

            // One that is made is saved once it is, by the flush that it asked for.
            Assert.True(
                settings.Attempt(() =>
                {
                    settings.SetInt("Gold", 20);
                    settings.Flush();
                    // The flush asked for inside is held back until the attempt has succeeded.
                    Assert.False(settings.IsSaved);
                    return true;
                })
            );
            Assert.True(settings.IsSaved);
        });

        InARun(settings => Assert.Equal(20, settings.GetInt("Gold")));
    }
}
