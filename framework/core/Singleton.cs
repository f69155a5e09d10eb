namespace Kavrin;

/// <summary>A plain object that exists once, made on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? s_instance;

    public static T instance => s_instance ??= new T();

    public static void SetInstance(T? instance) => s_instance = instance;
}
