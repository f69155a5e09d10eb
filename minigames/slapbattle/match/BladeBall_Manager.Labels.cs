/*
 * Writes the match's labels from the state that the rest of the class keeps, and runs two
 * count-downs: one leads into play through Readdy, the other ends it through EndGame.
 * AnnounceKnockOut is called after the fallen bot has left enem, so the counts read here are
 * already the new ones. Notices share one label, and a running number tells each routine whether
 * its text is still the latest.
 */
namespace Game;

// The match's counters, count-downs and notices.
public sealed partial class BladeBall_Manager
{
    private const float KillNoticeSeconds = 1.5f;
    private const float SoloNoticeSeconds = 3f;
    private const float SoloPulseScale = 1.25f;
    private const float SoloPulseSeconds = 0.3f;
    private const int SoloPulseLegs = 10;

    private int _kill;
    private Tween? _soloPulse;
    private int _noticesShown;

    public required UIText _notice { private get; init; }
    public required UIText _enemCount { private get; init; }
    public required UIText _killTxt { private get; init; }
    public required UIText _timeTxt { private get; init; }
    public float _noticeFontSize { private get; init; } = 36f;
    public float _soloFontSize { private get; init; } = 55f;

    /// <summary>Hides the alive, time and kill labels.</summary>
    public void HideUI() =>
        _enemCount.SceneObject.IsActive = _timeTxt.SceneObject.IsActive = _killTxt.SceneObject.IsActive = false;

    private static string Red(object text) => $"<color=#FF0000>{text}</color>";

    private void ShowCounters()
    {
        _enemCount.SceneObject.IsActive = _killTxt.SceneObject.IsActive = true;
        // The player counts as one fighter: of five bots with two gone, this reads "Alive: 4/6".
        _enemCount.Text = $"Alive: {enem.Count + 1}/{startEnem}";
        _killTxt.Text = $"Kill: {_kill}";
    }

    private void AnnounceKnockOut(bool byPlayer)
    {
        var isSolo = enem.Count == 1;
        // The last bot can fall while the SOLO pulse still runs. The pulse has to go first, or it
        // would overwrite the scale set next.
        _soloPulse?.Kill();
        _notice.Transform.LocalScale = Vector3.One;
        _notice.FontSize = isSolo ? _soloFontSize : _noticeFontSize;
        if (isSolo)
        {
            Notice(SoloNoticeSeconds, Red("SOLO"));
            // Ten legs of 0.3 seconds fill the notice's three seconds, and an even number of yoyo
            // legs ends back at the normal scale.
            _soloPulse = _notice.Transform.TweenScale(SoloPulseScale, SoloPulseSeconds).Loops(SoloPulseLegs, LoopKind.Yoyo);
            AudioManager.Play(_soloSfx);
        }
        else if (byPlayer)
        {
            Notice(KillNoticeSeconds, $"You kill {Red($" {SlapBattle_Ranking.DrawBotName()}")}");
            _kill++;
        }
        else
        {
            Notice(KillNoticeSeconds, $"{SlapBattle_Ranking.DrawBotName()} kill {SlapBattle_Ranking.DrawBotName()}");
        }
        ShowCounters();
    }

    private void Notice(float seconds, string text) => StartRoutine(Notice(++_noticesShown, seconds, text));

    /// <summary>
    /// Shows a notice for some seconds. A later notice takes its place, and then this one leaves it be: else a kill
    /// just before the last duel would wipe the SOLO off the screen after a moment.
    /// </summary>
    private IEnumerable<Pause> Notice(int number, float seconds, string text)
    {
        _notice.Text = text;
        yield return Pause.Seconds(seconds);
        if (number == _noticesShown)
            _notice.Text = "";
    }

    private IEnumerable<Pause> StartGameAfterDelay(float delay)
    {
        // Rounded up to whole seconds: a delay of 2.5 shows 3, 2, 1, and play begins a second
        // after that, once "Start !" has been shown.
        for (var left = (int)MathF.Ceiling(delay); left > 0; left--)
        {
            _notice.Text = $"Game ready in:  {Red(left)}";
            yield return Pause.Seconds(1f);
        }
        _notice.Text = "Start !";
        yield return Pause.Seconds(1f);
        _notice.Text = "";
        Readdy();
    }

    private IEnumerable<Pause> IETime(float time)
    {
        _timeTxt.SceneObject.IsActive = true;
        for (var left = (int)MathF.Ceiling(time); left > 0; left--)
        {
            _timeTxt.Text = $"Time:  {Red(left)}";
            yield return Pause.Seconds(1f);
        }
        _timeTxt.Text = "End !";
        // Ending the match stops _crTime, which is this very routine, so a separate tween clears
        // the label instead of another pause here.
        EndGame();
        Tween.Delay(this, 1f, () => _timeTxt.Text = "");
    }
}
