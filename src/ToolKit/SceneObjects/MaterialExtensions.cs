/*
 * Reads and writes material properties by id. The reads go straight to the material, while the
 * writes first pass through Having, which turns a write to a missing property into nothing.
 * Texture, scale and offset form one value, so their setters read it, replace one part and write
 * it back.
 */
namespace Varnok.ToolKit;

/// <summary>Material access that skips properties the material lacks, and reads them as their neutral value.</summary>
public static class MaterialExtensions
{
    extension(Material m)
    {
        public Color GetColorSafe(PropertyId id) => m.GetColor(id);

        public float GetFloatSafe(PropertyId id) => m.GetFloat(id);

        public Vector4 GetVectorSafe(PropertyId id) => m.GetVector(id);

        public Vector4[] GetVectorArraySafe(PropertyId id) => m.GetVectorArray(id);

        public Texture? GetTextureSafe(PropertyId id) => m.GetTexture(id).Texture;

        public Vector2 GetTextureScaleSafe(PropertyId id) => m.GetTexture(id).Scale;

        public Vector2 GetTextureOffsetSafe(PropertyId id) => m.GetTexture(id).Offset;

        public void SetColorSafe(PropertyId id, Color v) => m.Having(id)?.SetColor(id, v);

        public void SetFloatSafe(PropertyId id, float v) => m.Having(id)?.SetFloat(id, v);

        public void SetVectorSafe(PropertyId id, Vector4 v) => m.Having(id)?.SetVector(id, v);

        public void SetVectorArraySafe(PropertyId id, Vector4[] v) => m.Having(id)?.SetVectorArray(id, v);

        public void SetTextureSafe(PropertyId id, Texture? v) =>
            m.Having(id)?.SetTexture(id, m.GetTexture(id) with { Texture = v });

        // The texture and offset are carried over: scale 2 on an entry with offset 0.5 leaves the
        // offset at 0.5.
        public void SetTextureScaleSafe(PropertyId id, Vector2 v) =>
            m.Having(id)?.SetTexture(id, m.GetTexture(id) with { Scale = v });

        public void SetTextureOffsetSafe(PropertyId id, Vector2 v) =>
            m.Having(id)?.SetTexture(id, m.GetTexture(id) with { Offset = v });

        // Null makes the caller's ?. skip the whole call, its arguments included, so GetTexture
        // does not run either.
        private Material? Having(PropertyId id) => m.HasProperty(id) ? m : null;
    }
}
