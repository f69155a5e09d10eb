namespace Tumbletop.Content;

/// <summary>When a moving platform runs, so that one laid straight after it can be there to meet it.</summary>
internal sealed class Timetable(float seconds, float phase) : Component
{
    public float Seconds => seconds;

    public float Phase => phase;
}
