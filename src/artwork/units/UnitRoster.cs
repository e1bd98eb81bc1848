/*
 * Holds the fixed table of playable units and finds one by id. Six private properties each build
 * the four units of one attribute, and All joins them once, when the class is initialised; Get
 * then searches that list. The static using supplies Strike, Boost and the other bare motif names.
 * An id is more than a key: UnitProfile reads the attribute and weapon out of it and derives the
 * three skill ids from it, and Auras parses it as a number to seed its glints, so it must stay all
 * digits.
 */
using static Brevane.Artwork.SkillMotif;

namespace Brevane.Artwork;

/// <summary>The playable characters: four of each attribute, one of each rarity.</summary>
public static class UnitRoster
{
    /// <summary>In the order of their ids.</summary>
    public static IReadOnlyList<UnitProfile> All { get; } = [.. Fire, .. Water, .. Earth, .. Wind, .. Light, .. Dark];

    /// <summary>
    /// Scans All from the front and throws InvalidOperationException when no unit has the id, so a
    /// caller never gets null. What it returns is the shared instance in All, not a copy.
    /// </summary>
    public static UnitProfile Get(string id) => All.First(unit => unit.Id == id);

    /// <summary>The ids that have a look: each unit of <see cref="All"/> needs one, and no other id has any.</summary>
    public static IEnumerable<string> LookIds => UnitLooks.ById.Keys;

    /// <summary>
    /// Computed on each read, which All depends on: static initialisers run in textual order, so a
    /// stored property declared below All would still be null when All spreads it. Each read also
    /// makes new records, and as records compare the Lines array by reference, units from a second
    /// read would not equal those in All.
    /// </summary>
    static UnitProfile[] Fire =>
    [
        new("1110010", 4, "アカネ", "暁の機巧剣士")
        {
            // Profile, Greeting, Lines and Skills are required, so a unit that lacks one does not
            // compile. Skills go by position as A, B and limit; here they get the ids 11100101,
            // 11100102 and 11100103.
            Profile = "歯車仕掛けの刀を受け継いだ見習い剣士。\n考えるより先に走り出す、まっすぐな性格。",
            Greeting = "アカネ、参上！\nあなたの行く道は、あたしが切りひらくよ！",
            Lines = ["今日もいい朝だね。素振り、付き合う？", "お腹がすいたら戦はできぬ、だよ！"],
            Skills = (new(Strike, "緋炎斬"), new(Boost, "闘志点火"), new(Strike, "暁天一閃")),
        },
        new("1130010", 2, "ガルド", "溶鉱炉の番人")
        {
            Profile = "火山の工房で育った竜人の鍛冶屋。\n声は大きいが、細工の腕はとても繊細。",
            Greeting = "ガルドだ！\n壊すのも直すのも、オレに任せとけ！",
            Lines = ["鉄は熱いうちに打て、ってな！", "その武器、あとで研いでやるよ。"],
            Skills = (new(Strike, "大槌割り"), new(Guard, "鋼の構え"), new(Sweep, "ヴォルカンブレイク")),
            IsBoy = true,
        },
        new("1140010", 1, "ポポ", "火の玉にゃんこ")
        {
            Profile = "ボイラー室に住みついた猫族の女の子。\nあたたかい場所と焼き魚に目がない。",
            Greeting = "ポポだよ！\nおやつをくれたら、もっとがんばるにゃ！",
            Lines = ["ここ、ぽかぽかで好きにゃ。", "しっぽは引っぱっちゃだめにゃ！"],
            Skills = (new(Strike, "ねこパンチ"), new(Boost, "毛づくろい"), new(Strike, "火の玉ラッシュ")),
        },
        new("1160010", 3, "ロッカ", "紅蓮の狙撃手")
        {
            Profile = "花火職人の家に生まれた凄腕の狙撃手。\n特製の弾は、当たると空に大輪を咲かせる。",
            Greeting = "ロッカよ。狙った的は外さないわ。\n派手にいきましょ！",
            Lines = ["火薬の調合中よ。くしゃみは禁止！", "今夜は花火日和になりそうね。"],
            Skills = (new(Strike, "スパークショット"), new(Weaken, "煙幕弾"), new(Sweep, "大輪スターマイン")),
        },
    ];

    /// <summary>
    /// The third digit of the id sets the weapon and through it the hits of an attack: 1220010 is a
    /// sword with 2, 1250010 a gun with 3, 1270010 a throwing weapon with 2 and 1280010 a machine
    /// with 3. The limit skill adds 2 to each.
    /// </summary>
    static UnitProfile[] Water =>
    [
        new("1220010", 4, "ミナモ", "蒼海の騎士")
        {
            // A motif picks the button's picture and sometimes its colour: Strike keeps the tint
            // of the unit's attribute, while Guard turns steel whatever the attribute is.
            Profile = "水の都を守る騎士団の若き団長。\nいつも冷静だが、実は泳ぎが少し苦手。",
            Greeting = "騎士ミナモ、ただいま着任しました。\nこの剣は、あなたと共に。",
            Lines = ["見回りの時間です。ご一緒しますか？", "泳ぎの話は……また今度にしましょう。"],
            Skills = (new(Strike, "水鏡の剣"), new(Guard, "蒼の守り"), new(Sweep, "グランドタイド")),
        },
        new("1250010", 3, "マリーナ", "雲海の船長")
        {
            Profile = "飛空艇「かもめ号」を駆る陽気な船長。\n宝の地図を集めすぎて、船室が埋まっている。",
            Greeting = "船長のマリーナだ！\nさあ錨を上げな、冒険の始まりだよ！",
            Lines = ["いい風だ。宝の匂いがするね！", "地図なら山ほどあるよ。本物かは別だけど。"],
            Skills = (new(Sweep, "波しぶき連射"), new(Boost, "総員突撃"), new(Sweep, "フルブロードサイド")),
        },
        new("1270010", 2, "シズク", "雨音の薬師")
        {
            Profile = "雨の日にだけ店を開く、もの静かな薬師。\nよく効く薬は、とびきり苦い。",
            Greeting = "シズク、です。\nけがをしたら……すぐに言ってくださいね。",
            Lines = ["雨の音を聞くと、落ち着きます。", "お薬、苦くないですよ。……たぶん。"],
            Skills = (new(Heal, "癒しの雨"), new(Strike, "水輪投げ"), new(Heal, "慈雨のしらべ")),
        },
        new("1280010", 1, "ネリ", "見習い機関士")
        {
            Profile = "飛空艇の給水ポンプを任された新米船員。\n返事の元気さだけは誰にも負けない。",
            Greeting = "ネリ、乗船しました！\n甲板みがきでも何でもやります！",
            Lines = ["水圧よし、元気よし、です！", "いつか自分の船を持つのが夢なんです。"],
            Skills = (new(Strike, "うずしおドリル"), new(Heal, "ひと休み"), new(Sweep, "全開だいふんすい")),
        },
    ];

    /// <summary>
    /// Units stand by id, not by rarity, which runs 2, 3, 1, 4 here. All joins the groups without
    /// sorting, so a new unit has to be put where its id belongs.
    /// </summary>
    static UnitProfile[] Earth =>
    [
        new("1330010", 2, "ドーラ", "坑道の力持ち")
        {
            // The length of a limit skill's name sets its size in the cut-in. 大地まるごと発破 has 8
            // characters and is lettered at 800 / 8 = 100; up to 6 characters get the full 128.
            Profile = "水晶鉱山でいちばんの働き者。\n岩を叩いた音で、鉱脈の場所がわかる。",
            Greeting = "ドーラだよ！\n硬い岩なら、どーんと任せて！",
            Lines = ["きれいな石を見つけたんだ。あげる！", "足元注意！ ヘルメットは大事だよ。"],
            Skills = (new(Strike, "岩くだき"), new(Weaken, "落石注意"), new(Sweep, "大地まるごと発破")),
        },
        new("1340010", 3, "コハク", "山駆ける拳士")
        {
            Profile = "霊峰の道場で修行を積んだ狐族の拳士。\n強い相手を探して、山を下りてきた。",
            Greeting = "コハクと申す！\nこの拳、存分に役立ててくだされ！",
            Lines = ["日々これ修行、でござる！", "油あげの匂い……いや、何でもござらぬ。"],
            Skills = (new(Strike, "崩山拳"), new(Boost, "練気"), new(Strike, "琥珀連山掌")),
        },
        new("1360010", 1, "トビ", "森の見張り番")
        {
            Profile = "大樹の見張り台で暮らす狩人の少年。\n三つ先の山のどんぐりまで見えるらしい。",
            Greeting = "ぼくはトビ。\n遠くを見るのは得意なんだ。",
            Lines = ["今日は向こうの島までよく見えるよ。", "しっ。いま、小鳥が寝たところ。"],
            Skills = (new(Strike, "どんぐり弾"), new(Weaken, "足止めの罠"), new(Strike, "鷹の目の一射")),
            IsBoy = true,
        },
        new("1380010", 4, "テトラ", "歯車仕掛けの天才")
        {
            Profile = "王立工房を首席で出た小さな発明家。\n発明品の三つに一つは、なぜか爆発する。",
            Greeting = "天才発明家テトラ、ここにあり！\nきみを助手に任命しよう！",
            Lines = ["ひらめいた！ 助手くん、ねじを三本！", "今の爆発は計算どおりだとも。"],
            Skills = (new(Sweep, "ギアストーム"), new(Guard, "自動障壁"), new(Sweep, "超弩級テトラドリル")),
        },
    ];

    /// <summary>
    /// Rarity is given by hand, since no property reads it from the id. It reaches the pictures:
    /// Auras.Backdrop scatters 6 glints per step of rarity, so 18 for ハヤテ at 3 but 6 for ピノ at 1.
    /// </summary>
    static UnitProfile[] Wind =>
    [
        new("1410010", 3, "ハヤテ", "疾風の密使")
        {
            // IsBoy is not required and stays false unless set, so leaving it out for a boy
            // compiles without complaint.
            Profile = "島から島へ密書を運ぶ風の忍び。\n口数は少ないが、約束は必ず守る。",
            Greeting = "ハヤテだ。\n用があれば、風に向かって呼べ。",
            Lines = ["……風向きが変わったな。", "この襟巻きは、妹が編んでくれた。"],
            Skills = (new(Strike, "かまいたち"), new(Boost, "追い風"), new(Sweep, "旋風千刃")),
            IsBoy = true,
        },
        new("1420010", 1, "ピノ", "駆け出しの勇者")
        {
            Profile = "風車の村から来た、勇者にあこがれる少年。\n帽子の羽根は、村のみんなからのお守り。",
            Greeting = "ぼく、ピノ！\nいつか本物の勇者になるんだ！",
            Lines = ["今の構え、勇者っぽかった？", "こわくなんかないよ。ちょっとしか。"],
            Skills = (new(Strike, "そよかぜ斬り"), new(Guard, "ふんばる"), new(Strike, "ブレイブスラッシュ")),
            IsBoy = true,
        },
        new("1460010", 2, "ソラ", "空の郵便屋")
        {
            Profile = "どんな嵐でも手紙を届ける飛行士。\n背中の機械の翼は、祖父の手作り。",
            Greeting = "郵便屋のソラです！\n勝利をお届けにあがりました！",
            Lines = ["お手紙、来てますよ！", "雲の上は、いつだって晴れなんです。"],
            Skills = (new(Strike, "速達ショット"), new(Boost, "上昇気流"), new(Strike, "ジェットストリーム")),
        },
        new("1470010", 4, "リーフィ", "翠風の妖精姫")
        {
            Profile = "浮島の森を治める妖精の姫。\n人の作る機械が珍しくて、こっそり旅に出た。",
            Greeting = "わたくしはリーフィ。\n外の世界を、たくさん見せてくださいな。",
            Lines = ["まあ、この歯車はどうして回るの？", "風が、あなたのことを好きですって。"],
            Skills = (new(Sweep, "木の葉の舞"), new(Heal, "森の息吹"), new(Sweep, "花嵐のロンド")),
        },
    ];

    /// <summary>
    /// No group repeats a weapon, and across the six groups each of the eight kinds appears three
    /// times. Light has sword, fist, gun and machine, the digits 2, 4, 5 and 8.
    /// </summary>
    static UnitProfile[] Light =>
    [
        new("1520010", 3, "レオン", "白陽の王子")
        {
            // Profile and Greeting carry one hand-set line break each, while the entries of Lines
            // have none. Keep to that when editing the texts.
            Profile = "太陽の国の第三王子。\n民の暮らしを知るため、身分を隠せずに旅をする。",
            Greeting = "私はレオン。ただの旅の者だ。\n……王冠？ これは、その、帽子だ。",
            Lines = ["市場の串焼きとは、実にうまいものだな。", "皆の笑顔こそ、私の誇りだ。"],
            Skills = (new(Strike, "陽光剣"), new(Guard, "王家の盾"), new(Strike, "ソル・レガリア")),
            IsBoy = true,
        },
        new("1540010", 1, "ミミ", "月うさぎの餅屋")
        {
            Profile = "お月見通りの餅屋の看板娘。\n毎朝の餅つきで鍛えた拳は、見た目より重い。",
            Greeting = "ミミでーす！\nぺったんぺったん、がんばりまーす！",
            Lines = ["つきたてのお餅、いかがですかー？", "耳がいいから、ひとりごとも聞こえますよ。"],
            Skills = (new(Strike, "ぺったんこ"), new(Heal, "お団子どうぞ"), new(Strike, "満月もちつき乱舞")),
        },
        new("1550010", 4, "ルミナ", "星灯りの導き手")
        {
            Profile = "空の灯台で、迷える船を導いてきた翼の民。\nそのほほえみは、夜の雲海さえ照らすという。",
            Greeting = "ルミナと申します。\nあなたの旅路に、星の光がありますように。",
            Lines = ["今夜は星がよく見えそうですね。", "疲れたときは、羽を休めてくださいね。"],
            Skills = (new(Sweep, "スターレイ"), new(Heal, "灯台の祈り"), new(Sweep, "ルミナス・ノヴァ")),
        },
        new("1580010", 2, "ティック", "時計塔の自動人形")
        {
            Profile = "百年のあいだ時計塔を守ってきた人形。\nお茶の時間には一秒の狂いもない。",
            Greeting = "ティック、起動しました。\nご用件をどうぞ、マスター。",
            Lines = ["お茶の時間まで、あと三百秒です。", "背中のねじを、巻いていただけますか。"],
            Skills = (new(Strike, "正午の鐘"), new(Boost, "クロックアップ"), new(Sweep, "グランドカリヨン")),
        },
    ];

    /// <summary>
    /// The second digit is cast straight to Element, and C# does not check such a cast: a digit
    /// outside 1 to 6 would give an undefined element rather than an exception.
    /// </summary>
    static UnitProfile[] Dark =>
    [
        new("1610010", 3, "カグラ", "宵闇の舞姫")
        {
            // A katana has 2 hits, so the limit skill 常夜神楽 has 4, and its battle animation raises
            // the events action-1 to action-4.
            Profile = "夜祭りで剣の舞を奉じる鬼族の巫女。\n怖がられがちだが、甘いものと子犬が好き。",
            Greeting = "カグラと申す。\n今宵の舞は、そなたに捧げよう。",
            Lines = ["よい月じゃ。団子があればなおよい。", "角が気になるか？ 触ってもよいぞ。"],
            Skills = (new(Strike, "朧月"), new(Weaken, "影縛り"), new(Sweep, "常夜神楽")),
        },
        new("1630010", 4, "ノクタ", "月夜の令嬢")
        {
            Profile = "古城に住む夜の一族のお嬢さま。\n夜ふかしが自慢だが、十時には眠くなる。",
            Greeting = "ノクタよ。光栄に思いなさい。\n今夜から、わたしが味方なのだから。",
            Lines = ["眠くなんて、ないわ……ふぁ。", "トマトジュースを用意してちょうだい。"],
            Skills = (new(Sweep, "クレセントムーン"), new(Weaken, "夜のとばり"), new(Strike, "ミッドナイトワルツ")),
        },
        new("1650010", 2, "ワタリ", "黒羽の奇術師")
        {
            Profile = "夜の街に現れる、正体不明の奇術師。\n消した物は、翌朝きちんと返しに来る。",
            Greeting = "奇術師ワタリ、お見知りおきを。\nさあ、ショーの幕開けです。",
            Lines = ["種も仕掛けも、少ししかございません。", "お探しの鍵なら、あなたのポケットに。"],
            Skills = (new(Strike, "トリックショット"), new(Weaken, "目くらまし"), new(Sweep, "グランドフィナーレ")),
            IsBoy = true,
        },
        new("1670010", 1, "モネ", "ねぼすけ魔女")
        {
            Profile = "魔法学校に通う、いつも眠たい魔女の卵。\n寝言で唱える呪文のほうがよく効く。",
            Greeting = "モネだよぉ……。\nあと五分したら、本気出すねぇ。",
            Lines = ["むにゃ……起きてるよぉ。", "この帽子、枕にもなるんだぁ。"],
            Skills = (new(Weaken, "おやすみの呪文"), new(Strike, "星くず投げ"), new(Sweep, "夢見る流星群")),
        },
    ];
}
