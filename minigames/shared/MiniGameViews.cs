namespace Game;

/// <summary>Opens the views that a mini-game can't do without. Each waits its turn, and is dropped only with its owner.</summary>
internal static class MiniGameViews
{
    extension(Component owner)
    {
        /// <summary>Opens a view after a span of game time, and gives its <typeparamref name="T"/>.</summary>
        public async Task<T> OpenAsync<T>(AssetRef view, float delay = 0f) where T : Component
        {
            if (delay > 0f)
                await Wait.Seconds(delay, owner.Lifetime);
            return (await ViewHelper.PushInTurnAsync(view, owner)).Get<T>();
        }

        /// <summary>Opens a view after a span of game time, and hands its <typeparamref name="T"/> on to be set up.</summary>
        public void Open<T>(AssetRef view, float delay, Action<T> construct) where T : Component
        {
            OpenAndConstructAsync().Forget();

            async Task OpenAndConstructAsync() => construct(await owner.OpenAsync<T>(view, delay));
        }
    }
}
