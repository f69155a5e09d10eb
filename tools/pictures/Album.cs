namespace Tumbletop.Studio;

/// <summary>The subjects of one area of the game. The tool finds every subclass by itself.</summary>
internal abstract class Album
{
    /// <summary>Listed once the engine has started.</summary>
    public abstract IEnumerable<Subject> Subjects { get; }

    public static List<Subject> AllSubjects() =>
    [
        .. typeof(Album).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Album)) && !type.IsAbstract)
            .SelectMany(type => ((Album)Activator.CreateInstance(type)!).Subjects)
            .OrderBy(subject => subject.Name, StringComparer.Ordinal),
    ];
}
