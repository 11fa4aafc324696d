using System;
using System.Collections.Generic;

namespace velmo.quarn.ui;

/// <summary>What forms and components share as holders of components: the list, adding, removing and looking up.</summary>
public interface IComponentContainer
{
    List<UIComponent> Components { get; }

    T AddComponent<T>(T component) where T : UIComponent;

    T AddComponent<T>(T component, DisplayModes mode, int layer) where T : UIComponent;

    void RemoveComponent(UIComponent component);

    UIComponent? GetComponent(Type type);

    UIComponent[] GetComponents(Type type);

    UIComponent? GetComponent(Type type, string name);

    UIComponent? GetComponent(string name);

    T[] GetComponents<T>() where T : UIComponent;

    T? GetComponent<T>() where T : UIComponent;

    T? GetComponent<T>(string name) where T : UIComponent;
}
