namespace Grellhaven;

/// <summary>Plays the particles below its node, and can hide them again after a time. The node hides itself when it wakes.</summary>
public sealed class EffUtils : Component
{
    readonly GameTimer timer = new(0);
    readonly List<ParticleEmitter> particleSystems = [];
    Action? endEvent;
    bool isStop = true, isPrepared;

    /// <summary>How long the particles on and below a node last; -1 when they loop.</summary>
    public static float ParticleSystemLength(Node node)
    {
        var systems = node.GetAllBelow<ParticleEmitter>().FindAll(system => system.Enabled);
        return systems.Exists(system => system.Loop) ? -1 : systems.Select(system => system.Recipe)
            .Select(recipe => recipe.Delay + Math.Max(recipe.Rate > 0 ? recipe.Duration : 0, recipe.Lifetime.Max))
            .DefaultIfEmpty().Max();
    }

    /// <summary>Plays from the start and stays shown.</summary>
    public void PlayEff()
    {
        Show();
        Restart();
    }

    /// <summary>Plays from the start, hides after the effect's length (or the time last given), and then runs <paramref name="endEvent"/>.</summary>
    public void _PlayEff(Action? endEvent = null)
    {
        PlayEff();
        (isStop, this.endEvent) = (false, endEvent);
        timer.ReStartTimer();
    }

    /// <summary>Plays for a time and hides. With <paramref name="isLoop"/>, particles that are playing are not restarted.</summary>
    public void PlayEff(float time, bool isLoop)
    {
        Show();
        isStop = false;
        foreach (var system in particleSystems)
        {
            if (!isLoop || !system.IsPlaying)
                system.Play();
        }
        CountDown(time);
    }

    /// <summary>Restarts the particles after <paramref name="waitTime"/>; an effect that is counting down then hides after <paramref name="allTime"/>.</summary>
    public void PlayEff(float allTime, float waitTime)
    {
        Show();
        CountDown(allTime);
        Run(RestartAfter(waitTime));
    }

    public void PlayLoopEff()
    {
        PlayEff();
        particleSystems.ForEach(static system => system.Loop = true);
    }

    public void Hide() => Node.SetActive(false);

    protected override void Awake()
    {
        if (!isPrepared)
        {
            Prepare();
            Hide();
        }
    }

    protected override void Update()
    {
        if (!isStop)
            timer.UpdateTimer(Time.Delta);
    }

    // An effect that is played before it ever woke must not be hidden again by that waking.
    void Show()
    {
        if (!isPrepared)
            Prepare();
        Node.SetActive(true);
    }

    void Prepare()
    {
        isPrepared = true;
        timer.ResetEndTimer(ParticleSystemLength(Node));
        timer.tickEvent += () =>
        {
            Hide();
            isStop = true;
            endEvent?.Invoke();
        };
        TransformUtils.SetAllComponentItem<ParticleEmitter>(Node, particleSystems.Add);
    }

    void Restart() => particleSystems.ForEach(static system => system.Play());

    void CountDown(float seconds)
    {
        timer.ResetEndTimer(seconds);
        timer.ReStartTimer();
    }

    IEnumerator<Wait> RestartAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Restart();
    }
}
