/*
 * Fills a pool with copies of one scene object. The optional initializer runs once per copy, when
 * it is made, while the reset runs at each plain Get.
 */
namespace TowerDefense.Utilities;

/// <summary>A pool that fills itself with copies of a template.</summary>
public sealed class AutoObjectTemplatePool : SceneObjectPool
{
    readonly SceneObject m_Template;
    readonly Action<SceneObject>? m_Initialize;

    public AutoObjectTemplatePool(SceneObject template, int initialCapacity) : this(template, null, null, initialCapacity)
    {
    }

    public AutoObjectTemplatePool(
        SceneObject template, Action<SceneObject>? initialize = null, Action<SceneObject>? reset = null, int initialCapacity = 0)
        : base(DummyFactory, reset, 0)
    {
        (m_Template, m_Initialize, m_Factory) = (template, initialize, TemplateFactory);
        // The base constructor got capacity 0 and a dummy factory, so copying starts only here,
        // once the template and the real factory are set.
        Grow(initialCapacity);
    }

    SceneObject TemplateFactory()
    {
        var copy = Template.Copy(m_Template);
        m_Initialize?.Invoke(copy);
        return copy;
    }
}
