/*
 * Plays one tool for each call of PlayTool, which Tick makes while toolEffecting is false. The
 * flag goes up first and comes down when the tool is done: slot tools go through a fairy's flight,
 * an upgrade effect and then their change, while the bomb tool sends a fairy to each picked ball
 * and counts the spells and swaps. The change is applied before the flag falls, so that the next
 * tool or action finds it in place.
 */
namespace Launcher;

// The tools chosen before the level, each of which a fairy brings.
public sealed partial class Girl
{
    private const string Fairy = "eff_fullelf";
    private const string BombFairy = "eff_fullelf1";
    private const string Upgrade = "eff_barbettelevelup";
    private const string BombSpell = "eff_changecolour_";
    private const string BombArrives = "eff_bomb_appears";
    private const float BombFairyInterval = 0.2f;
    private const float BombSpellSeconds = 1;
    private const int SuperBombKind = 22;
    private const int ExtraSlot = 2;

    private bool toolEffecting;

    private static void Fly(string fairy, SceneObject from, SceneObject to, Action arrived) =>
        EffectManager.Instance.CreateEffect(fairy, from.Position).OnOver(arrived).PlayTweenEffect(to.Position);

    private static void SeatBomb(Ball plain)
    {
        // The ball was picked two flights and a spell ago, so it may have gone from the board by
        // now. It is then left out, while CastSpell still counts it as done.
        if (!plain.IsAlive() || plain.cell is not { } cell)
            return;
        Ball bomb = MapCreator.Instance.config.CreateBall(Global.BoomBallIndex, plain.Object.Position, true);
        (bomb.Object.Name, bomb.RowX) = (plain.Object.Name, plain.RowX);
        cell.RemoveBall();
        plain.Discard();
        cell.SetBall(bomb, true);
        EffectManager.Instance.CreateEffect(BombArrives, bomb.Object.Position).Play();
    }

    private void PlayTool(CurrencyType tool)
    {
        ShootLine launcher = ShootLine.Inst;
        toolEffecting = true;
        Anim.SetTrigger(skilltrigger);
        if (tool == CurrencyType.Tool1)
        {
            launcher.SetLineLength(launcher.PreLength = Global.Instance.ShootLineLength, int.MaxValue);
            UpgradeSlot(0);
        }
        else if (tool == CurrencyType.Tool2)
        {
            Context.SlotCount = ExtraSlot + 1;
            UpgradeSlot(ExtraSlot, launcher.ExtendBall);
        }
        else if (tool == CurrencyType.Tool3)
        {
            List<Ball> picked = [.. MapCreator.Instance.GetScreenBalls(Global.Instance.PropBoomBallCount)];
            Fly(BombFairy, startEffect, startEffect2, () => TurnIntoBombs(picked));
        }
        else if (tool == CurrencyType.Tool4)
        {
            UpgradeSlot(0, () => launcher.AddBall(first: true, [SuperBombKind]));
        }
        else
        {
            // No effect will run for another kind of tool, so the flag falls at once and the next
            // tick can go on.
            toolEffecting = false;
        }
    }

    private void UpgradeSlot(int slot, Action? apply = null)
    {
        SceneObject anchor = ShootLine.Inst.ballTrans[slot];
        Fly(Fairy, startEffect, anchor, () =>
            EffectManager.Instance.CreateEffect(Upgrade, anchor.Position).OnOver(Finish).Play());

        void Finish()
        {
            apply?.Invoke();
            toolEffecting = false;
        }
    }

    private void TurnIntoBombs(List<Ball> balls)
    {
        // Each ball has two things to finish, in either order: its spell, and the change that the spell covers.
        int unfinished = 2 * balls.Count;
        // With three balls the count starts at 6. With none it is 0 and the flag falls here, as no
        // CountDone would ever come to lower it.
        toolEffecting = unfinished > 0;
        foreach ((int index, Ball ball) in balls.Index())
            LevelScope.AddTimer(index * BombFairyInterval, () => SendFairy(ball));

        void SendFairy(Ball ball) => Fly(BombFairy, startEffect2, ball.Object, () => CastSpell(ball));

        void CastSpell(Ball ball)
        {
            string spell = BombSpell + ball.BallColor.ToString().ToLowerInvariant();
            EffectManager.Instance.CreateEffect(spell, ball.Object.Position).OnOver(CountDone).Play();
            LevelScope.AddTimer(BombSpellSeconds, () =>
            {
                SeatBomb(ball);
                CountDone();
            });
        }

        void CountDone()
        {
            toolEffecting = --unfinished > 0;
            // Recounts the colours once, after the last swap, because bombs have taken the place
            // of coloured balls.
            if (!toolEffecting)
                Modules.Instance.StatisticsModule.CaculateColorList();
        }
    }
}
