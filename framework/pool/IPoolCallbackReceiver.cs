namespace Kavrin.Pool;

/// <summary>A component that wants to know when its object leaves or returns to a shared pool.</summary>
public interface IPoolCallbackReceiver
{
    void OnGet();

    void OnRelease();
}
