namespace Brevane.Game;

/// <summary>What a fresh working folder holds, to show a writer the two forms: a scenario text and a script's source.</summary>
public static class EditorSamples
{
    public const string Scenario = "sample_scenario.txt";
    public const string Source = "sample.csv";

    const string ScenarioText = """
        // 港の朝。ふたりが出会う。
        <message_line>
        朝の港に、鐘の音が響いた。
        <message_line>
        <message_line>
        【アカネ】
        おはよう！
        今日もいい風だね。
        <message_line>
        %%いっしょに行く
        """;

    const string SourceText = """
        2,0,0,BG,0,0,1.2,0,1,60,story,
        0,0,0,Name,-65,-260,1500,165,48,100,0,0,0,0,0, ,0
        0,0,0,Text,-35,-390,1500,165,60,80,0,0,0,0,1, ,0
        2,0,0,chara_akane,420,20,0.95,1,1110010,10,1110010,_m_smile
        17,0,0,Name-Change,Name,アカネ,#ffffe4,1000,48,1
        17,1,0,Text-Change,Text,おはよう！|今日もいい風だね。,#ffffe4,80,60,1
        16,1,0,branch,2,いっしょに行く,1,go,1,1,またあとで,0
        15,0,0,,go,2,1
        17,1,0,Text-Change,Text,やった！ 行こう！,#ffffe4,80,60,1
        14,0,0,,go
        """;

    /// <summary>Writes each sample that the folder lacks, and leaves the writer's own files alone.</summary>
    public static void Provide()
    {
        foreach (var (name, text) in new[] { (Scenario, ScenarioText), (Source, SourceText) })
        {
            if (EditorFolder.PathOf(name) is { } path && !File.Exists(path))
                SafeFile.Write(path, text);
        }
    }
}
