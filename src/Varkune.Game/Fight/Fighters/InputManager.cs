/*
 * Turns the raw controls into the wishes that the player's fighter acts on. UpdateInput runs once
 * a frame, clears the one-frame presses and then reads from one source: the tutorial's gates, the
 * ultra tutorial or the fight. In a fight a press must also pass its padlock and cooldown, and a
 * refused press may show a notice. The padlocks on InputNote have to be current before this runs,
 * because PlayerControl sets them and ReadInFight only tests them.
 */
namespace Varkune.Game.Fight;

/// <summary>What the player asks of the fighter in this frame, after locks, cooldowns and the tutorials' gates.</summary>
public sealed class InputManager
{
    /// <summary>The pad's direction, of length 1 or zero.</summary>
    public float moveX { get; set; }
    public float moveY { get; set; }

    public bool attack { get; private set; }
    public bool charge { get; private set; }
    public bool blockPress { get; private set; }
    public bool blockHold { get; private set; }
    public bool ki { get; private set; }
    public bool vorla { get; private set; }
    public bool ultra { get; private set; }
    public bool teleport { get; private set; }
    public bool screenTab { get; private set; }

    /// <summary>The hero has reached the level of its ultra.</summary>
    public bool unlockUltra { get; set; }

    public bool IsMoving => moveX != 0 || moveY != 0;

    static VirtualControls Controls => World.Current.State<VirtualControls>();

    public void UpdateInput()
    {
        // What is held stays as last read while nothing is read, but a press counts for one frame only.
        attack = blockPress = ki = vorla = ultra = teleport = screenTab = false;
        if (TutorialScene.isTutorial)
            ReadThroughGates(TutorialScene.I);
        else if (TutorialUltraSkill.isTutorial)
            ultra = TutorialUltraSkill.isRun && Controls.WasPressed(ControlNames.Ultra);
        else if (InGameManager.I.isFighting)
            ReadInFight(InputNote.I);
    }

    void ReadThroughGates(TutorialScene gates)
    {
        // With the joystick's gate closed, moveX and moveY are not written and keep their last
        // values.
        if (gates.objMoveJoystic.active)
            ReadPad();

        attack = gates.objATK.active && Controls.WasPressed(ControlNames.Attack);
        ki = gates.objKi.active && Controls.WasPressed(ControlNames.Ki);
        vorla = gates.objVorla.active && Controls.WasPressed(ControlNames.Vorla);
        ultra = gates.objUltra.active && Controls.WasPressed(ControlNames.Ultra);
        teleport = gates.objTeleport.active && Controls.WasPressed(ControlNames.Teleport);
        blockPress = gates.objBlock.active && Controls.WasPressed(ControlNames.Block);
        // Held buttons are written even when their gate is closed, so closing a gate lets go of
        // block and charge at once.
        blockHold = gates.objBlock.active && Controls.IsHeld(ControlNames.Block);
        charge = gates.objCharge.active && Controls.IsHeld(ControlNames.Charge);
        screenTab = Controls.WasPressed(ControlNames.ScreenTap);
    }

    void ReadInFight(InputNote buttons)
    {
        // The cooldowns advance here and so stand still in the tutorials and whenever the fight is
        // not running.
        buttons.coolDownVorla.OnUpdate(Time.Delta);
        buttons.coolDownUltra.OnUpdate(Time.Delta);
        ReadPad();
        attack = Controls.WasPressed(ControlNames.Attack);
        blockPress = Controls.WasPressed(ControlNames.Block);
        blockHold = Controls.IsHeld(ControlNames.Block);
        charge = Controls.IsHeld(ControlNames.Charge);
        screenTab = Controls.WasPressed(ControlNames.ScreenTap);

        var isShortOfKi = false;
        // The level is left out of this wish so that a hero below it can be told why nothing
        // happens; a press during the cooldown stays silent.
        var wantsUltra = Controls.WasPressed(ControlNames.Ultra) && !buttons.coolDownUltra.Enable;
        ki = Allow(Controls.WasPressed(ControlNames.Ki), buttons.lockKi);
        vorla = Allow(Controls.WasPressed(ControlNames.Vorla) && !buttons.coolDownVorla.Enable, buttons.lockVorla);
        // The level is tested before the padlock, which is also shut for a hero without its ultra.
        // Such a hero therefore gets the level notice and not the one about KI.
        ultra = Allow(wantsUltra && unlockUltra, buttons.lockUltra);
        teleport = Allow(Controls.WasPressed(ControlNames.Teleport), buttons.lockFlash);

        if (isShortOfKi)
            buttons.ShowNoti(Loc.Get("Other.NotEnoughKI"));
        if (wantsUltra && !unlockUltra)
            buttons.ShowNoti(Loc.Get("Other.RequireLevel10"));

        // Passes a wish through its padlock and notes a refusal in isShortOfKi. Several refusals
        // in one frame lead to a single notice, and a shut padlock without a press to none.
        bool Allow(bool isWanted, LockInput padlock)
        {
            isShortOfKi |= isWanted && padlock.Enable;
            return isWanted && !padlock.Enable;
        }
    }

    void ReadPad()
    {
        // Normalizing drops how far the stick is pushed: (0.5, 0) becomes (1, 0), and (1, 1)
        // becomes about (0.71, 0.71).
        var direction = new Vector2(
            Controls.Axis(ControlNames.Horizontal),
            Controls.Axis(ControlNames.Vertical)
        ).Normalized();
        (moveX, moveY) = (direction.X, direction.Y);
    }
}
