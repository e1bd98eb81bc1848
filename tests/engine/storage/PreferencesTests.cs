/*
 * Checks that stored preferences outlast a restart, a save cut across by another save, and a file
 * that cannot be read. The tests go through Preferences and then look either at the values after
 * Restart or at the file itself under StorePath, which shows how and when a save reached the disk.
 */
using CsCheck;

namespace Brevane.Tests;

public sealed class PreferencesTests : EngineTest
{
    static string StorePath => Path.Combine(Device.PersistentFolder, "preferences.json");

    [Fact]
    public void Quitting_keeps_every_value_exactly()
    {
        // Infinities and NaN are left out, as JSON has no numbers for them.
        float[] floats = [0.1f, -0f, float.Epsilon, float.MaxValue, .. Gen.Float.Where(float.IsFinite).Array[200].Single()];
        foreach (var (index, value) in floats.Index())
            Preferences.SetFloat($"float{index}", value);
        Preferences.SetInt("int", int.MinValue);
        Preferences.SetString("text", "歯車\n\"😀");
        Preferences.SetInt("gone", 1);
        Preferences.Delete("gone");
        Restart();
        // The fallback of 7 makes a lost key show as a wrong value.
        Assert.Equal(floats, floats.Select((_, index) => Preferences.GetFloat($"float{index}", 7)));
        Assert.Equal((int.MinValue, "歯車\n\"😀"), (Preferences.GetInt("int"), Preferences.GetString("text")));
        // A deleted key and a key that holds another type both give the fallback.
        Assert.Equal((5, 5), (Preferences.GetInt("gone", 5), Preferences.GetInt("text", 5)));
    }

    [Fact]
    public void A_save_replaces_the_file_whole_instead_of_writing_into_it()
    {
        Preferences.SetString("name", "old");
        Preferences.Save();
        // Sharing with Delete lets the file be replaced while it is open. The reader keeps the
        // file it opened, and reads it only after the save, so "new" written into that same file
        // would show up here.
        using var before = new StreamReader(new FileStream(StorePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        Preferences.SetString("name", "new");
        Game.Paused.Raise(true);
        Assert.Contains("old", before.ReadToEnd());
        Assert.Contains("new", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_save_on_a_worker_is_kept_and_never_written_over_a_later_save()
    {
        Preferences.SetString("name", "soon");
        Preferences.SaveSoon();
        // The step gives the worker's save its chance to land before the file is read.
        Step();
        Assert.Contains("soon", File.ReadAllText(StorePath));

        // Each save soon races the save at once that follows it; the file keeps the later, whichever lands first.
        for (var round = 0; round < 20; round++)
        {
            Preferences.SetInt("sound", round);
            Preferences.SaveSoon();
            Preferences.SetString("account", $"id {round}");
            Preferences.Save();
            Assert.Contains($"id {round}", File.ReadAllText(StorePath));
        }
        Step();
        Assert.Contains("id 19", File.ReadAllText(StorePath));

        // Quitting while a save is on its way loses nothing of it.
        Preferences.SetInt("sound", 100);
        Preferences.SaveSoon();
        Restart();
        Assert.Equal((100, "id 19"), (Preferences.GetInt("sound"), Preferences.GetString("account")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"cut")]
    [InlineData("[1]")]
    [InlineData("{\"name\": \"\u00ff\"}")]
    public void A_damaged_file_is_set_aside(string damaged)
    {
        var bytes = System.Text.Encoding.Latin1.GetBytes(damaged);
        File.WriteAllBytes(StorePath, bytes);
        Assert.Equal("none", Preferences.GetString("name", "none"));
        Preferences.SetInt("level", 1);
        Preferences.Save();
        Assert.Equal(bytes, File.ReadAllBytes(StorePath + ".damaged-1"));
    }
}
