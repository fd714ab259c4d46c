namespace Greywild.Engine.Graphics;

/// <summary>Gives an entity its looks from a function of the art, which runs once however often it is shown.</summary>
public static class ModelExtensions
{
    /// <summary>Builds the model below the entity and returns the model's own root.</summary>
    public static Entity Show(this Entity entity, Func<Model> model) => entity.App.Assets.Get(model).AddTo(entity);

    /// <inheritdoc cref="Show(Entity, Func{Model})"/>
    public static Entity Show<TArgument>(this Entity entity, Func<TArgument, Model> model, TArgument argument) =>
        entity.App.Assets.Get(model, argument).AddTo(entity);
}
