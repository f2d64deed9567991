/*
 * Reads the recipes under Sounds, then masters and encodes each as a WAV named after it, in
 * parallel and so in no fixed order.
 */
using Grubkin.Content.Audio;

namespace Grubkin.Content;

/// <summary>Synthesises an effect from each recipe.</summary>
public sealed class SoundStep : IBuildStep
{
    public string[] sources => [target];
    public string target => "Sounds";

    public IEnumerable<BuiltFile> build(SourceTree tree, Problems problems) =>
        RecipeBook
            .read(tree.files(target), problems)
            .Values.AsParallel()
            .Select(recipe => new BuiltFile($"{target}/{recipe.name}_sound.wav", Wav.encode(Mastering.effect(recipe))));
}
