namespace Varkune.Playtest;

/// <summary>Plays the first fight's lesson with the keys that its cards name.</summary>
public static class FirstLesson
{
    const double Rhythm = 0.25;

    static readonly (string Name, Key Key, bool IsHeld)[] Steps =
    [
        ("Move", Key.D, true),
        ("Attack", Key.J, false),
        ("Block", Key.K, true),
        ("Blast", Key.U, false),
        ("Teleport", Key.Space, false),
        ("Charge", Key.L, true),
        ("Beam", Key.I, false),
        ("Ultra", Key.O, false),
    ];

    /// <summary>The key that gets on with the card on show, or none.</summary>
    public static Key KeyOfLesson(this Playthrough game) =>
        game.Shows("MoveLesson")
            ? KeyTowards(game.Opponent.Node.Position - game.Player.Node.Position)
            : Array.Find(Steps, step => game.Shows(step.Name + "Lesson")).Key;

    /// <summary>Plays from the first launch until the lesson's last step is done.</summary>
    /// <param name="onStep">Hears each step's name once its card is up, before any key.</param>
    public static void PlayFirstLesson(this Playthrough game, Action<string>? onStep = null)
    {
        foreach (var (name, key, isHeld) in Steps)
        {
            var card = name + "Lesson";
            game.Until(card);
            game.Wait(1);
            onStep?.Invoke(name);
            if (isHeld)
            {
                game.Hold(key);
                game.Until(() => !game.Shows(card), description: $"the end of {card}");
                game.Release(key);
                continue;
            }

            for (var presses = 0; game.Shows(card); presses++)
            {
                if (presses == 40)
                    throw new PlaytestException($"{card} does not end.");
                game.Press(key);
                game.Wait(Rhythm);
            }
        }
    }

    static Key KeyTowards(Vector2 offset) =>
        MathF.Abs(offset.X) > MathF.Abs(offset.Y) ? (offset.X > 0 ? Key.D : Key.A) : (offset.Y > 0 ? Key.W : Key.S);
}
