namespace Brevane.Tests;

/// <summary>
/// Reads the battle's damage and recovery numbers as a player does, and holds each to the HP change that it reports: a
/// change shown in n numbers shows its n-th part in each, an HP bar moves by the whole change unless it stops at 0 or at
/// the top, and a recovery rises while damage falls.
/// </summary>
sealed class HitNumbers
{
    readonly Dictionary<BattleActor, int> knownHp = [];
    readonly Dictionary<Node, Queue<Awaited>> awaited = [];
    readonly HashSet<BattleDamage> read = [];
    Action<BattleUnit, int, int, int, bool, int>? unitHook;
    Action<BattleMonster, int, int, int, bool, int>? monsterHook;

    readonly record struct Awaited(string Actor, int Amount, bool IsHeal);

    /// <summary>Checks the numbers that have come up since the last frame.</summary>
    public void AfterFrame(Node stage)
    {
        // Nothing of a battle is held once it is over: the journeys check that a scene left is let go of.
        if (BattleView.Existing is not { } view)
        {
            knownHp.Clear();
            awaited.Clear();
            read.Clear();
            (unitHook, monsterHook) = (null, null);
            return;
        }
        Listen();
        foreach (var popup in stage.Below<BattleDamage>(includeHidden: true))
        {
            if (read.Add(popup))
                Check(popup);
        }
        read.RemoveWhere(popup => !popup.Node.IsAlive);
        foreach (var actor in view.Units.Cast<BattleActor>().Concat(view.Monsters))
            knownHp[actor] = actor.Status.Hp;
    }

    /// <summary>The digits that a popup draws, left to right; they fail the journey when two are drawn over each other.</summary>
    public static string Read(BattleDamage popup)
    {
        var skeleton = popup.Node.Below<SkeletonPlayer>(includeHidden: true).Single();
        var data = skeleton.Data!;
        var drawn = data.Slots
            .Select(slot => (Slot: slot, Shown: skeleton.GetAttachment(slot.Name)))
            .Where(each => each.Shown != null)
            .Select(each => (Digit: each.Shown![^1], Box: each.Slot.Attachments.First(attachment => attachment.Name == each.Shown).Picture.Box))
            .OrderBy(each => each.Box.MidX)
            .ToList();
        for (var k = 1; k < drawn.Count; k++)
        {
            if (drawn[k].Box.MidX - drawn[k - 1].Box.MidX < drawn[k - 1].Box.Width / 2)
                Assert.Fail($"The digits {drawn[k - 1].Digit} and {drawn[k].Digit} of a number at {popup.Node.Path} are drawn over each other.");
        }
        return string.Concat(drawn.Select(each => each.Digit));
    }

    void Listen()
    {
        if (BattleUnit.HpShown is { } unitShown && unitShown != unitHook)
        {
            unitHook = (unit, param, hpType, count, isCritical, rate) =>
            {
                Reported(unit, param, hpType, count);
                unitShown(unit, param, hpType, count, isCritical, rate);
            };
            BattleUnit.HpShown = unitHook;
        }
        if (BattleMonster.HpShown is { } monsterShown && monsterShown != monsterHook)
        {
            monsterHook = (monster, param, hpType, count, isCritical, rate) =>
            {
                Reported(monster, param, hpType, count);
                monsterShown(monster, param, hpType, count, isCritical, rate);
            };
            BattleMonster.HpShown = monsterHook;
        }
    }

    void Reported(BattleActor actor, int param, int hpType, int count)
    {
        var name = actor.Status.ActorId;
        var isHeal = hpType == (int)HpType.RECOVERY;
        var after = actor.Status.Hp;
        if (knownHp.TryGetValue(actor, out var before))
        {
            var change = after - before;
            var stopped = after == 0 || after == actor.Status.MaxHp;
            var agrees = change == param || stopped && Math.Sign(change) != -Math.Sign(param) && Math.Abs(change) < Math.Abs(param);
            var rightWay = isHeal ? param >= 0 : param <= 0;
            if (!agrees || !rightWay)
                Assert.Fail($"{name} shows {(isHeal ? "a recovery" : "damage")} of {Math.Abs(param)}, but its HP went from {before} to {after}.");
        }
        knownHp[actor] = after;
        var numbers = awaited.TryGetValue(actor.LabelParent, out var queue) ? queue : awaited[actor.LabelParent] = [];
        var share = Math.Abs(param) / Math.Max(1, count);
        for (var k = 0; k < Math.Max(1, count); k++)
            numbers.Enqueue(new(name, share, isHeal));
    }

    void Check(BattleDamage popup)
    {
        var holder = popup.Node.Parent!;
        if (!awaited.TryGetValue(holder, out var queue) || !queue.TryDequeue(out var expected))
        {
            Assert.Fail($"A number {Read(popup)} came up at {holder.Path} for no HP change.");
            return;
        }
        var shown = Read(popup);
        var skeleton = popup.Node.Below<SkeletonPlayer>(includeHidden: true).Single();
        var isHeal = skeleton.Current(1)?.Name == BattleConstants.DAMAGE_HEAL;
        if (shown != $"{expected.Amount}" || isHeal != expected.IsHeal)
            Assert.Fail($"{expected.Actor} shows {(isHeal ? "a recovery" : "damage")} of {shown} for {(expected.IsHeal ? "a recovery" : "damage")} of {expected.Amount}.");
    }
}
