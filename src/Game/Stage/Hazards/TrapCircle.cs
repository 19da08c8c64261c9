namespace VarnockGames;

/// <summary>Fires fans and rings of projectiles, wave after wave and phase after phase.</summary>
internal sealed class TrapCircle : Component
{
    [Authored]
    internal List<Option> phases = [];

    private Option? currentPhase;
    private int currentPhaseIndex;

    public void OnNext()
    {
        if (currentPhaseIndex < phases.Count)
        {
            currentPhase = phases[currentPhaseIndex];
            StartRoutine(RunPhase(currentPhase));
        }
    }

    protected override void OnFirstFrame() => OnNext();

    private IEnumerator<Wait> RunPhase(Option phase)
    {
        yield return Wait.Seconds(phase.delayPhase);
        OptionDegree fan = phase.optionDegree;
        float step = (fan.to - fan.from) / phase.amountChild;
        (float beginAngle, int direction) = (fan.from, 1);
        for (int wave = 0; wave < phase.numberRepeat; wave++)
        {
            float angle = beginAngle;
            for (int shot = 0; shot < phase.amountChild; shot++, angle += step * direction)
            {
                if (phase.spawnTemplate == null)
                {
                    Log.Error($"The spawner '{Name}' has a phase without a projectile template.");
                    yield break;
                }

                Fire(phase, phase.spawnTemplate, angle);
                if (phase.optionChild.delayGen > 0)
                {
                    yield return Wait.Seconds(phase.optionChild.delayGen);
                }
            }

            if (phase.delayRepeat > 0)
            {
                yield return Wait.Seconds(phase.delayRepeat);
            }

            (beginAngle, direction) = fan.typeRepeat == OptionDegree.OptionDegreeType.Zozo
                ? ((angle + fan.addRepeat) * direction, -direction)
                : (fan.from + fan.addRepeat, 1);
        }

        currentPhaseIndex++;
        OnNext();
    }

    private void Fire(Option phase, Template template, float angle)
    {
        TrapCircleItem item = template.Instantiate(Transform.Position).Require<TrapCircleItem>();
        item.SetRadian(float.DegreesToRadians(angle) + Rng.Range(phase.random.X, phase.random.Y));
        item.SetSpeed(phase.optionChild.speed);
        item.SetDestroy(phase.destroyOnTrigger);
        item.SetSprite(phase.optionSprite.GetSprite());
        item.SetRotation(phase.optionChild.rotation);
        item.Run();
    }

    /// <summary>One phase: a number of like waves.</summary>
    internal sealed class Option
    {
        /// <summary>Projectiles in a wave.</summary>
        [Authored]
        internal int amountChild = 1;

        /// <summary>Waves in the phase.</summary>
        [Authored]
        internal int numberRepeat = 1;

        [Authored]
        internal float delayPhase = 0;

        [Authored]
        internal float delayRepeat = 0;

        [Authored]
        internal OptionChild optionChild = new();

        [Authored]
        internal OptionDegree optionDegree = new();

        [Authored]
        internal OptionSprite optionSprite = new();

        /// <summary>The least and the most radians added to each direction.</summary>
        [Authored]
        internal Vector2 random = Vector2.Zero;

        [Authored]
        internal bool destroyOnTrigger = false;

        /// <summary>Has a <see cref="TrapCircleItem"/> on its root.</summary>
        [Authored]
        internal Template? spawnTemplate = null;
    }

    /// <summary>How the projectiles of a phase fly.</summary>
    internal sealed class OptionChild
    {
        /// <summary>Seconds between the projectiles of a wave.</summary>
        [Authored]
        internal float delayGen = 0;

        [Authored(IsLength = true)]
        internal float speed = 2;

        /// <summary>The least and the most spin, in degrees per second.</summary>
        [Authored]
        internal Vector2 rotation = Vector2.Zero;
    }

    /// <summary>The arc that a wave covers, in degrees anticlockwise from the right.</summary>
    internal sealed class OptionDegree
    {
        [Authored]
        internal float from = 0;

        [Authored]
        internal float to = 360;

        [Authored]
        internal float addRepeat = 0;

        [Authored]
        internal OptionDegreeType typeRepeat = OptionDegreeType.Reset;

        /// <summary>Whether later waves start over or sweep back and forth.</summary>
        internal enum OptionDegreeType
        {
            Reset,
            Zozo,
        }
    }

    /// <summary>The looks that the projectiles of a phase choose from.</summary>
    internal sealed class OptionSprite
    {
        [Authored]
        internal List<Sprite> sprites = [];

        public Sprite? GetSprite() => sprites.Count > 0 ? Rng.Pick(sprites) : null;
    }
}
