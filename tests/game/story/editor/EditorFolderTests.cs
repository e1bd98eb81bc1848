/*
 * Checks how the story editor reads and writes its working folder: saving and loading scripts,
 * converting CSV sources to binary, and drafting a CSV from a written scenario. The tests put
 * files under Root with Write, call EditorFolder, then look at what lies on disk. Refusals come
 * back as false, and the tests then check that nothing was overwritten or left over.
 */
using System.Text;

namespace Brevane.Tests;

public sealed class EditorFolderTests : EngineTest
{
    static string Root => EditorFolder.Root;

    [Fact]
    public void A_saved_script_loads_back_as_the_same_commands_and_a_refused_one_writes_nothing()
    {
        List<ScriptBaseData> records = [.. ScriptCodec.Read(StoryContent.Compile(StoryCatalogue.Find(TutorialRules.SecondStory)!))];
        Assert.True(EditorFolder.Save("a.bin", records));
        List<ScriptBaseData> loaded = [];
        Assert.True(EditorFolder.LoadScript("a.bin", loaded));
        // Compared as encoded bytes, so that everything the codec stores counts, not whether the
        // objects are the same.
        Assert.Equal(ScriptCodec.Write(records), ScriptCodec.Write(loaded));

        Assert.False(EditorFolder.Save("a.bin", [new SpineData { _fileTypeID = "x" }]));
        Assert.False(EditorFolder.Save("", records));
        // Both refused saves leave the earlier file whole, so a record that cannot be written must
        // be found out before the file is replaced.
        Assert.Equal(ScriptCodec.Write(records), File.ReadAllBytes(Root + "a.bin"));
    }

    /// <summary>
    /// The third name enters a folder and then climbs two: sub/../../outside.bin comes out beside
    /// the working folder, just as ../outside.bin does. A check of how the name begins would miss
    /// it.
    /// </summary>
    [Theory]
    [InlineData("../outside.bin")]
    [InlineData("/tmp/outside.bin")]
    [InlineData("sub/../../outside.bin")]
    [InlineData("")]
    public void A_typed_name_never_leads_out_of_the_working_folder(string name)
    {
        Assert.Null(EditorFolder.PathOf(name));
        Assert.False(EditorFolder.Save(name, []));
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(Root, "../outside.bin"))));
        Assert.NotNull(EditorFolder.PathOf("sub/inside.bin"));
    }

    [Theory]
    [InlineData("chapter")]
    [InlineData("chapter/")]
    public void A_name_that_is_a_folder_saves_nothing_and_leaves_nothing_behind(string name)
    {
        Directory.CreateDirectory(Root + "chapter");
        Assert.False(EditorFolder.Save(name, [new LabelEndData()]));
        Assert.Empty(Directory.GetFileSystemEntries(Root + "chapter"));
        Write("chapter.txt", "<message_line>\n文\n<message_line>");
        // A folder already holding the template's name makes the write itself fail, after the
        // scenario was read; no partly written chapter.csv.* may stay behind.
        Directory.CreateDirectory(Root + "chapter.csv");
        Assert.False(EditorFolder.CSVLoadAndCreateTemplateFile("chapter.txt"));
        Assert.Empty(Directory.GetFiles(Root, "chapter.csv.*"));
    }

    [Fact]
    public void Every_source_is_converted_where_it_lies_and_one_that_fails_writes_nothing()
    {
        Write("alpha.story.csv", "13,0,0,,A,1,1\n\n13,0,0,,B,2,1");
        Write("chapter/second.csv", "14,0,0,,A");
        // The first line is good and the second is not, so a file written line by line would leave
        // a broken.bin.
        Write("broken.csv", "13,0,0,,A,1,1\n4,1,0,,x,bad");
        List<ScriptBaseData> list = [];
        Assert.Equal(2, EditorFolder.ConvertAll(list));
        // The blank line between the two commands counts for nothing, and only the last extension
        // changes: alpha.story.csv gives alpha.story.bin, not alpha.bin.
        Assert.Equal(2, ScriptCodec.Read(File.ReadAllBytes(Root + "alpha.story.bin")).Count());
        Assert.IsType<LabelEndData>(ScriptCodec.Read(File.ReadAllBytes(Root + "chapter/second.bin")).Single());
        Assert.False(File.Exists(Root + "broken.bin") || File.Exists(Root + "alpha.bin") || File.Exists(Root + "second.bin"));
        // The list ends up with the one command of chapter/second.csv; the two from
        // alpha.story.csv are not kept with it.
        Assert.IsType<LabelEndData>(list.Single());
    }

    [Fact]
    public void A_scenario_becomes_a_rough_source_beside_it()
    {
        Write("scene.txt", "<message_line>\n【アカネ】\nおはよう！\nいい朝だね。\n<message_line>\n<message_line>\n風が吹いた。\n<message_line>\n%%はい\n// メモ");
        Assert.True(EditorFolder.CSVLoadAndCreateTemplateFile("scene.txt"));
        var bytes = File.ReadAllBytes(Root + "scene.csv");
        Assert.Equal(Encoding.UTF8.Preamble.ToArray(), bytes[..3]);
        // Three fixed rows set the scene, then each message block gives a name row and a text row,
        // with | after each spoken line. A block without a 【name】 gets a blank name and the grey
        // colour, and a %% line becomes a choice.
        Assert.Equal(
            [
                "2,0,0,BG,0,0,2,1,NULL,7,1320020031,,,,,,",
                "0,0,0,Name,-65,-260,1500,165,48,100,0,0,0,0,0, ,0",
                "0,0,0,Text,-35,-390,1500,165,60,80,0,0,0,0,0, ,0",
                "17,0,0,Name-Change,Name,アカネ,#ffffe4,1000,48,1",
                "17,1,0,Text-Change,Text,おはよう！|いい朝だね。|,#ffffe4,80,60,1,,,,,,,",
                "17,0,0,Name-Change,Name, ,#929292,1000,48,1",
                "17,1,0,Text-Change,Text,風が吹いた。|,#929292,80,60,1,,,,,,,",
                "16,1,0,branch,1,%%はい,0",
                "",
            ],
            Encoding.UTF8.GetString(bytes[3..]).Split('\n')[..^1]);
        List<ScriptBaseData> loaded = [];
        Assert.True(EditorFolder.LoadDataCSV("scene.csv", loaded));
        // The nine lines include a blank one, which loads as no command.
        Assert.Equal(8, loaded.Count);
    }

    /// <summary>
    /// The template takes the scenario's name with .csv as its extension, so a scenario already
    /// called .csv would be its own target. The last name has no file to read.
    /// </summary>
    [Theory]
    [InlineData(".csv")]
    [InlineData("scene.csv")]
    [InlineData("missing.txt")]
    public void A_scenario_that_its_template_would_overwrite_is_refused(string name)
    {
        if (name != "missing.txt")
            Write(name, "<message_line>\n文\n<message_line>");
        var before = name == "missing.txt" ? null : File.ReadAllText(Root + name);
        Assert.False(EditorFolder.CSVLoadAndCreateTemplateFile(name));
        if (before != null)
            Assert.Equal(before, File.ReadAllText(Root + name));
    }

    static void Write(string name, string text)
    {
        // Names such as chapter/second.csv need their folder first. Root is joined by plain
        // concatenation, so it has to end in a separator.
        Directory.CreateDirectory(Path.GetDirectoryName(Root + name)!);
        File.WriteAllText(Root + name, text);
    }
}
