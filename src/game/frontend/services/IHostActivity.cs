namespace Pool.Frontend;

/// <summary>The phone's host activity, whose static operations are called by name and answer nothing.</summary>
public interface IHostActivity
{
    void CallStatic(string operation, params object[] arguments);
}
