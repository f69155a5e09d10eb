namespace Game;

/// <summary>Drains the filled image on its object while the skill rests.</summary>
public sealed class BladeBall_UI_SkillButton : Component
{
    private Tween? _drain;

    protected override void OnAwake() => this.Hear<Event_BladeBall_Skill>(StaticBus_BladeBall_Skill);

    private void StaticBus_BladeBall_Skill(Event_BladeBall_Skill message)
    {
        _drain?.Kill();
        _drain = Get<UIImage>().TweenFill(0f, message.cooldown).From(1f).Eased(Ease.Linear);
    }
}
