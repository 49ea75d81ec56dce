namespace Vespers.Engine;

/// <summary>Something that keeps transforms and wants to hear when one of them moves.</summary>
internal interface ITransformWatcher
{
    void OnTransformChanged(Transform transform);
}
