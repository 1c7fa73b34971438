namespace Quillo.Engine;

/// <summary>A template whose root carries a <typeparamref name="T"/>, which is what its copies are handed out as.</summary>
public sealed class Template<T> : Template
    where T : Behaviour
{
    /// <param name="fill">Builds up the empty root that it is given, and adds the <typeparamref name="T"/> to it.</param>
    public Template(string name, Action<SceneObject> fill)
        : base(name, fill)
    {
    }

    /// <param name="build">Makes the root itself, and answers its <typeparamref name="T"/>.</param>
    public Template(string name, Func<T> build)
        : base(name, () => build().SceneObject)
    {
    }

    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => Of(base.Prototype);

    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => Of(base.Build());

    /// <inheritdoc cref="Template.Instantiate(SceneObject?)"/>
    public new T Instantiate(SceneObject? parent = null) => Of(base.Instantiate(parent));

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, SceneObject?)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Of(base.Instantiate(position, rotation, parent));

    /// <summary>The <typeparamref name="T"/> of a copy that is known only by its root.</summary>
    public T Of(SceneObject root) =>
        root.Get<T>() ?? throw new InvalidOperationException($"The root of \"{Name}\" has no {typeof(T).Name}.");
}
