namespace Tumbletop.Harness;

/// <summary>
/// Reads the screen and works its controls as a player does, through injected pointer events. A control goes by its
/// object's name, by a path such as "Settings/Close" (which may skip levels), or by its text without icons.
/// </summary>
public static class ScreenDriving
{
    private const float Timeout = 10f;

    /// <summary>
    /// How long to wait for a missing control before looking for it in the lists, whose cells may not exist yet.
    /// </summary>
    private const int FramesBeforeSearch = 60;

    private const int FramesPerNotch = 6;

    extension(AppDriver app)
    {
        /// <summary>Waits until a control can be reached and stands still, scrolling to it if need be, and clicks it.</summary>
        public void Click(string name, float timeout = Timeout) => app.ClickAt(app.Reach(name, timeout));

        public void Click(Entity control, float timeout = Timeout) =>
            app.ClickAt(Reach(app, () => [control], $"{control}", timeout));

        /// <summary>Waits as <c>Click</c> does, and returns the point of the screen where the control is.</summary>
        public Vector2 Reach(string name, float timeout = Timeout) => Reach(app, () => Controls(name), name, timeout);

        /// <summary>Drags from a control by a number of pixels.</summary>
        public void Drag(string name, Vector2 by, float seconds = 0.3f, Key button = Key.MouseLeft)
        {
            var from = app.Reach(name);
            Input.PostPointer(from);
            Input.PostKey(button, isDown: true);
            app.Step();
            var frames = Math.Max(1, (int)MathF.Round(seconds / AppDriver.FrameTime));
            for (var i = 1; i <= frames; i++)
            {
                Input.PostPointer(from + by * i / frames);
                app.Step();
            }
            Input.PostKey(button, isDown: false);
            app.Step();
        }

        /// <summary>
        /// Clicks a control where it is now, if a click would arrive there, without waiting for it to stand still: an ad
        /// break may come over it at any moment.
        /// </summary>
        public bool TryClick(string name)
        {
            if (Controls(name).Select(UIReach.PointOn).FirstOrDefault(point => point is not null) is not { } point)
                return false;
            app.ClickAt(point);
            return true;
        }

        /// <summary>Whether a click on a control would arrive now.</summary>
        public bool CanClick(string name) => Controls(name).Any(control => UIReach.PointOn(control) is not null);

        /// <summary>Whether any of a named object, or a text, is drawn on the screen. It may lie behind something else.</summary>
        public bool IsShown(string name) =>
            Matches(name).ToList() is var matches && Drawn().Any(graphic => matches.Exists(graphic.Transform.IsWithin));

        /// <summary>The texts drawn on the screen, for a message that says where a run got stuck.</summary>
        public string OnScreen() =>
            string.Join(" | ", Drawn().OfType<UIText>().Select(WordsOf).Where(words => words != "").Distinct());

        /// <summary>Whether a text that is drawn on the screen contains these words.</summary>
        public bool Sees(string words) => Drawn().OfType<UIText>().Any(text => text.PlainText.Contains(words));

        /// <summary>Whether a text that is drawn on the screen is these words and nothing more.</summary>
        public bool SeesExactly(string words) => Drawn().OfType<UIText>().Any(text => text.PlainText == words);
    }

    private static Vector2 Reach(AppDriver app, Func<IEnumerable<Entity>> find, string name, float timeout)
    {
        Vector2? before = null;
        var searchNotch = -1f;
        for (var frame = 0; frame * AppDriver.FrameTime <= timeout; frame++)
        {
            var controls = find().ToList();
            var point = controls.Select(UIReach.PointOn).FirstOrDefault(point => point is not null);
            if (point is { } now && before is { } last && Vector2.Distance(now, last) < 2f)
                return now;

            before = point;
            if (point is null && frame % FramesPerNotch == 0)
            {
                if (controls.Count > 0)
                    ScrollToward(controls);
                else if (frame >= FramesBeforeSearch)
                    SearchLists(ref searchNotch);
            }
            app.Step();
        }

        var trouble = find().FirstOrDefault() is { } found ? $"{found} is covered or takes no input" : "there is none";
        throw new RunFailedException($"Could not reach \"{name}\" in {timeout} s: {trouble}. On screen: {app.OnScreen()}");
    }

    private static void ScrollToward(List<Entity> controls)
    {
        foreach (var control in controls)
        {
            if (control.FindInParents<UIScroll>() is not { } scroll)
                continue;
            var away = control.Get<UIRect>().WorldRect.Center - scroll.UIRect.WorldRect.Center;
            if (TryWheel(scroll, MathF.Sign(scroll.Axis == Axis.Vertical ? away.Y : -away.X)))
                return;
        }
    }

    private static void SearchLists(ref float notch)
    {
        foreach (var scroll in Scenes.FindAll<UIScroll>())
        {
            if (!TryWheel(scroll, notch))
                continue;
            notch = scroll.Offset >= scroll.MaxOffset - 1f ? 1f : scroll.Offset <= 1f ? -1f : notch;
            return;
        }
    }

    private static bool TryWheel(UIScroll scroll, float notches)
    {
        var middle = scroll.UIRect.WorldRect.Center;
        if (UIReach.GraphicAt(middle)?.Transform.IsWithin(scroll.Transform) != true)
            return false;
        Input.PostPointer(middle);
        Input.PostWheel(notches);
        return true;
    }

    /// <summary>The controls that a name stands for: each match itself, or the control that it is part of.</summary>
    private static IEnumerable<Entity> Controls(string name) => Matches(name)
        .Select(match => match.Find<IDragTarget>() as Entity ?? match.FindInParents<IPressTarget>() as Entity)
        .OfType<Entity>();

    private static IEnumerable<Transform> Matches(string name) =>
        Scenes.FindAll<UIRect>().Select(rect => rect.Transform).Where(node => IsCalled(node, name));

    private static bool IsCalled(Transform node, string name)
    {
        if (node.SceneObject.Name == name || node.Find<UIText>() is { } text && WordsOf(text) == name)
            return true;
        if (name.LastIndexOf('/') is not (> 0 and var slash) || !IsCalled(node, name[(slash + 1)..]))
            return false;

        var above = node.Parent;
        while (above is not null && !IsCalled(above, name[..slash]))
            above = above.Parent;
        return above is not null;
    }

    private static string WordsOf(UIText text) =>
        string.Concat(text.PlainText.Where(character => !Font.IsIcon(character))).Trim();

    private static IEnumerable<UIGraphic> Drawn() => UICanvas.ScreenItems.ToArray()
        .Select(item => item.Graphic)
        .Where(graphic => graphic is { IsActiveAndEnabled: true, Color.A: > 0f })
        .Where(graphic => graphic.UIRect.WorldRect.Overlaps(Screen.SafeArea));
}
