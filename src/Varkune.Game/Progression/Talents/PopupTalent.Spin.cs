/*
 * Plays a spin whose result is settled before the wheel moves. OnRandomTalent draws the talent,
 * records it and starts Spin, which moves the highlight cell by cell, faster and then slower,
 * until it stops on that talent. Spin then blinks the node, settles the upgrade, shows it and
 * frees the dialog.
 */
namespace Varkune.Game.Progression;

// The highlight's run round the wheel.
public sealed partial class PopupTalent
{
    const float spinMaxTime = 0.3f;
    const float spinMinTime = 0.06f;
    const int maxRound = 3;
    const int Blinks = 6;
    const float LitScale = 1.2f;
    const float ScaleSeconds = 0.06f;
    const float SpinSoundDelay = 1;
    const float RestSeconds = 1;

    int highlighted;

    void OnRandomTalent()
    {
        isSpin = true;
        var targetId = GameManager.I.RandomTalentID();
        // Recorded at the start, so that OnQuit can settle a spin that never reaches its end.
        DataManager.I.BeginTalentSpin((ETalent)targetId);
        confetti.SetActive(false);
        objReady.SetActive(false);
        btnUpgrade.Greyed = true;
        StartRoutine(Spin(targetId));
        After(SpinSoundDelay, () => Sfx.Play(MenuSoundIndex.SPIN));
    }

    IEnumerator<Wait> Spin(int targetId)
    {
        var cells = talentNodes.Length;
        // With nine cells the wait changes by 0.24 / 9, about 0.027 s a step.
        var gain = (spinMaxTime - spinMinTime) / cells;
        Highlight(0);
        yield return Wait.Seconds(spinMaxTime);
        for (var k = 1; k < cells; k++)
            yield return Step(spinMaxTime - k * gain);
        // The three loops make (cells - 1) + (2 * cells + targetId + 1) + cells = 4 * cells +
        // targetId steps from cell 0, and so end on the target. For nine cells and target 3 that
        // is 8 + 22 + 9 = 39 steps, and 39 % 9 = 3.
        for (var k = 0; k <= (maxRound - 1) * cells + targetId; k++)
            yield return Step(spinMinTime);
        for (var k = 0; k < cells; k++)
            yield return Step(spinMinTime + k * gain);

        var target = talentNodes[targetId];
        for (var k = 0; k < Blinks; k++)
        {
            // Odd turns enlarge the node; the sixth and last is odd (k = 5), so it stays large
            // until the rest is over.
            target.OnScale(k % 2 == 1 ? LitScale : 1, ScaleSeconds);
            yield return Wait.Seconds(spinMinTime);
        }

        DataManager.I.SettleTalentSpin();
        target.OnUpgrade();
        ShowTalentUpgrade(target.talent);
        yield return Wait.Seconds(RestSeconds);
        target.OnScale(1, ScaleSeconds);
        isSpin = false;
        // Runs after the spin is over to replace the grey set by OnRandomTalent with the button's
        // true state.
        LoadUpgrade();
    }

    Wait Step(float seconds)
    {
        talentNodes[highlighted].OnScale(1, ScaleSeconds);
        Highlight((highlighted + 1) % talentNodes.Length);
        return Wait.Seconds(seconds);
    }

    void Highlight(int cell)
    {
        highlighted = cell;
        talentNodes[cell].OnScale(LitScale, ScaleSeconds);
        PointAt(cell);
    }

    void ShowTalentUpgrade(ETalent talent)
    {
        Sfx.Play(MenuSoundIndex.UNLOCK);
        objIntro.SetActive(false);
        objTalentUpgrade.Show(talent);
        confetti.SetActive(true);
        hub.Punch();
    }
}
