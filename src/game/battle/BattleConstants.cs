namespace Brevane.Game;

/// <summary>The battle's fixed numbers, animation names and layout tables. Positions are local positions on the battle canvas.</summary>
public static class BattleConstants
{
    public const string TUTORIAL_BATTLE_FIRST = "900101";
    public const string TUTORIAL_BATTLE_SECOND = "900102";

    /// <summary>Four fighting slots 0 to 3 and two reserves, 4 and 5.</summary>
    public const int PARTY_FULL_COUNT = 6;

    /// <summary>At most this many living party units act in a turn.</summary>
    public const int PARTY_BATTLE_COUNT = 4;

    /// <summary>The base bonus of a critical hit, in percent.</summary>
    public const int CRITICAL_DAMAGE_RATE = 50;

    /// <summary>The rule set of party units in an automatic mode with nothing armed.</summary>
    public const string UNIT_GUMBIT_ID = "1000001";

    public const int GEAR_CHANGE_POINT = 300;
    public const int GEAR_CHARGE_ZERO = 0;
    public const int GEAR_CHARGE_FIRST = 300;
    public const int GEAR_CHARGE_SECOND = 600;

    /// <summary>Also the cap of the gauge.</summary>
    public const int GEAR_CHARGE_THIRD = 900;

    public const int GEAR_CHARGE_TURN = 60;
    public const int GEAR_CHARGE_ATTACK = 10;
    public const int GEAR_CHARGE_ATTACK_CRITICAL = 15;
    public const int GEAR_CHARGE_SKILL = 15;
    public const int GEAR_CHARGE_SP_SKILL = 10;
    public const int GEAR_CHARGE_DAMAGE = 10;

    public const int SP_POINT_ATTACK = 100;
    public const int SP_POINT_ATTACK_CRITICAL = 150;
    public const int SP_POINT_SKILL = 150;
    public const int SP_POINT_DAMAGE = 100;

    /// <summary>What the tutorial grants to fill a limit gauge.</summary>
    public const int SP_POINT_MAX = 800;

    public const string ACTION_ATTACK = "attack";
    public const string ACTION_MOVE = "move";
    public const string ACTION_SKILL = "skill";
    public const string ACTION_WAIT = "wait";
    public const string ACTION_DOWN = "down";

    /// <summary>Followed by the hit number, from 1.</summary>
    public const string EVENT_ATTACK = "action-";

    public const string EVENT_MOVE = "move";
    public const string EVENT_FEED_IN = "feedIn";

    public const string DAMAGE_CRITICAL = "critical";
    public const string DAMAGE_HEAL = "heal";
    public const string DAMAGE_NORMAL = "normal";
    public const string DAMAGE_RESIST = "resist";
    public const string DAMAGE_WEAK = "weak";

    /// <summary>Followed by the number of chained users minus one.</summary>
    public const string SKILL_CHAIN_TEXT = "chain-";

    public const string SKILL_SP_CUTIN = "cutin";
    public const string BATTLE_BUTTON_IN = "action_in";
    public const string BATTLE_BUTTON_WAIT = "action_wait";
    public const string BATTLE_BUTTON_OUT = "action_out";
    public const string BATTLE_ITEM_DROP = "item_dorp";
    public const string BURST_FOOTER_OFF = "off_loop";
    public const string BURST_FOOTER_ON = "on_in";
    public const string BURST_FOOTER_ON_NOTHING = "on_in_2";

    /// <summary>Followed by "on" or "off": the attachment a gauge tooth shows.</summary>
    public const string BURST_FOOTER_GEAR_PARTS = "GearGaugeParts_";

    /// <summary>Followed by the burst level.</summary>
    public const string BURST_FOOTER_GEAR_STRAT = "on_out_";

    public const int SPFX_ATTACK = 1;
    public const int SPFX_LIMIT = 2;
    public const int SPFX_SKILL_A = 3;
    public const int SPFX_SKILL_B = 4;
    public const int SPFX_CHAIN_ONE = 1;

    // The second chain shares the first one's trigger.
    public const int SPFX_CHAIN_TWO = 1;
    public const int SPFX_CHAIN_THREE = 3;

    public const string USM_CUT_IN = "cut_in";
    public const string USM_FOOTER = "battle_footer_";
    public const string USM_GEAR_UP = "gear_up_";
    public const string USM_GEAR_ON = "ef_gear_on";

    /// <summary>The limit chain's damage rate, by chain count minus one.</summary>
    public static readonly IReadOnlyList<float> chainRate = [0.25f, 0.3f, 0.5f];

    public static readonly IReadOnlyList<Vector2> UnitPositionList =
        [new(320, 200), new(460, 0), new(600, 150), new(780, -50), new(1600, -125), new(1600, -325)];

    /// <summary>The reserves' panels lie in a second row under the four fighting ones.</summary>
    public static readonly IReadOnlyList<Vector2> UnitPanelPositionList =
        [new(320, -370), new(-60, -370), new(-440, -370), new(-820, -370), new(-820, -670), new(-440, -670)];

    /// <summary>In the effect layer's own units, of 540 pixels.</summary>
    public static readonly IReadOnlyList<Vector2> UnitEffectPositionList =
        [new(0.555f, 0.37f), new(0.851f, 0), new(1.111f, 0.277f), new(1.444f, -0.092f), new(2.2f, 0), new(2.2f, 0)];

    /// <summary>By placement index; a wave holds at most three enemies.</summary>
    public static readonly IReadOnlyList<Vector2> MonsterPositionList = [new(-652, 62), new(-362, -110), new(-223, 170)];

    /// <summary>The only enemy of a wave of one.</summary>
    public static readonly Vector2 MonsterPositionSingle = new(-562, 62);

    public static readonly Vector2 ACTIVE_SKILL_A_POISION = new(135, 60);
    public static readonly Vector2 ACTIVE_SKILL_A_POISION_ON = new(100, 60);
    public static readonly Vector2 ACTIVE_SKILL_B_POISION = new(135, -50);
    public static readonly Vector2 ACTIVE_SKILL_B_POISION_ON = new(100, -50);
    public static readonly Vector3 BATTLE_EFFECT = new(0, 0, 85);
    public static readonly Vector3 BATTLE_EFFECT_PAUSE = new(0, 0, -15);

    // Full width and height of the bars drawn by resizing a mask.
    public static readonly Vector2 GAUGE_HP_MAX_PARTY = new(115, 10);
    public static readonly Vector2 GAUGE_HP_MAX_MONSTER = new(115, 22);
    public static readonly Vector2 GAUGE_SP_MAX_MONSTER = new(102, 22);
    public static readonly Vector2 GAUGE_EXP_MAX_PLAYER = new(352, 16);
    public static readonly Vector2 GAUGE_EXP_MAX_UNIT = new(93, 6);
    public static readonly Vector2 GAUGE_HP_MAX_BOSS = new(509, 30);
    public static readonly Vector2 GAUGE_SP_MAX_BOSS = new(411, 17);
}
