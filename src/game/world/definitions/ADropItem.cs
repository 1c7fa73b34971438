/// <summary>A drop kind with reactions of its own to being dropped, collected and put down.</summary>
public abstract class ADropItem
{
    public abstract void OnDrop();

    public abstract void OnCollect();

    public abstract void OnPut();
}
