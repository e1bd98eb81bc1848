using static Brevane.Game.SoundConstants;

namespace Brevane.Game;

/// <summary>The game's one sound player, with a source for each kind of sound. <see cref="Sound"/> has the usual calls in short.</summary>
public sealed partial class CriSoundManager : SingletonTarkelFast<CriSoundManager>
{
    const int maxVoicePlayCount = 12;

    /// <summary>Whether voices may play in the story scene.</summary>
    public bool StoryVoice = true;

    readonly List<CuePlayer> atomSourceVoiceList = [];
    CuePlayer atomSourceBgm = null!;
    CuePlayer atomSourceSystem = null!;
    CuePlayer atomSourceBattle = null!;
    CuePlayer atomSourceSkill = null!;
    CuePlayer atomSourceStory = null!;
    CuePlayer atomSourceAdult = null!;

    /// <summary>This manager from its start to its end; nothing plays outside that time.</summary>
    CriSoundManager? soundManager;

    public enum PlayType
    {
        ALL = 0,
        BGM = 1,
        SE = 2,
        BATTLE = 3,
        VOICE = 4,
        SKILL = 5,
        Story = 6,
        Adult = 7,
    }

    public Node? _middlewareObject { get; private set; }

    CuePlayer[] EffectSources => [atomSourceSystem, atomSourceBattle, atomSourceSkill];

    CuePlayer[] VoiceSources => [atomSourceStory, atomSourceAdult, .. atomSourceVoiceList];

    CuePlayer[] AllSources => [atomSourceBgm, .. EffectSources, .. VoiceSources];

    /// <summary>The attack cue of a gear type, in <see cref="CUESHEET_BATTLE"/>.</summary>
    public static int WeaponTypeSound(int weaponTypeId) => weaponTypeId is >= BATTLE_KATANA and <= BATTLE_MACHINE ? weaponTypeId : BATTLE_PUNCHI;

    /// <summary>The one-time set-up, right after the manager's object is made.</summary>
    public void SetAudioMiddleware(Node middlewareObject)
    {
        _middlewareObject = middlewareObject;
        atomSourceBgm = Node.Add(new CuePlayer { SheetName = CUESHEET_BGM });
        RegisterCueSheet(CUESHEET_BGM);
        atomSourceSystem = Node.Add(new CuePlayer { SheetName = CUESHEET_SYSTEM });
        RegisterCueSheet(CUESHEET_SYSTEM);
        RegisterCueSheet(CUESHEET_OTHER);
        atomSourceBattle = AddSource(nameof(atomSourceBattle));
        atomSourceSkill = AddSource(nameof(atomSourceSkill));
        atomSourceStory = AddSource(nameof(atomSourceStory));
        atomSourceAdult = AddSource(nameof(atomSourceAdult));
        for (var i = 0; i < maxVoicePlayCount; i++)
            atomSourceVoiceList.Add(AddSource("atomSourceVoice"));
        ApplyStartVolumes();
    }

    protected override void OnStart()
    {
        Node.Keep();
        soundManager = this;
        Runtime.Current.Paused.Add(OnBackground);
    }

    protected override void OnDestroy()
    {
        soundManager = null;
        Runtime.Current.Paused.Remove(OnBackground);
    }

    CuePlayer AddSource(string label) => Node.Add(new CuePlayer { CueName = label });

    void OnBackground(bool isAway)
    {
        foreach (var source in AllSources.Where(source => source != atomSourceSystem))
            source.Pause(isAway);
    }

    CuePlayer? FindSource(PlayType playType, string? cueSheetName) => playType switch
    {
        PlayType.BGM => atomSourceBgm,
        PlayType.SE => atomSourceSystem,
        PlayType.BATTLE => atomSourceBattle,
        PlayType.VOICE => FindVoiceSource(cueSheetName),
        PlayType.SKILL => atomSourceSkill,
        PlayType.Story => atomSourceStory,
        PlayType.Adult => atomSourceAdult,
        _ => null,
    };

    /// <summary>The pool source that is bound to a sheet, or else a free one. A full pool is unbound as a whole, and plays on.</summary>
    CuePlayer? FindVoiceSource(string? cueSheetName)
    {
        if (atomSourceVoiceList.Find(source => source.SheetName == cueSheetName) is { } bound)
            return bound;
        if (!atomSourceVoiceList.Exists(IsUnbound))
            atomSourceVoiceList.ForEach(Unbind);
        return atomSourceVoiceList.Find(IsUnbound);
    }

    static bool IsUnbound(CuePlayer source) => source.SheetName == "";

    static void Unbind(CuePlayer source) => source.SheetName = source.CueName = "";
}
