namespace TowerDefense.Utilities;

/// <summary>A pool that fills itself with copies of a template and hands out one component of each.</summary>
public sealed class AutoComponentTemplatePool<T> : ComponentPool<T> where T : Component
{
    readonly T m_Template;
    readonly Action<T>? m_Initialize;

    public AutoComponentTemplatePool(T template, int initialCapacity) : this(template, null, null, initialCapacity)
    {
    }

    public AutoComponentTemplatePool(T template, Action<T>? initialize = null, Action<T>? reset = null, int initialCapacity = 0)
        : base(DummyFactory, reset, 0)
    {
        (m_Template, m_Initialize, m_Factory) = (template, initialize, TemplateFactory);
        Grow(initialCapacity);
    }

    T TemplateFactory()
    {
        var copy = Template.Copy(m_Template);
        m_Initialize?.Invoke(copy);
        return copy;
    }
}
