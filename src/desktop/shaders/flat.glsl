// Unlit triangles, premultiplied. Switch: TEXTURED.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 color;
uniform mat4 viewProjection;
out vec2 uv;
out vec4 tint;

void main()
{
    gl_Position = viewProjection * vec4(position, 1);
    uv = texturePoint;
    tint = vec4(color.rgb * color.a, color.a);
}
#endif

#ifdef FRAGMENT
in vec2 uv;
in vec4 tint;
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    pixel = tint;
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
}
#endif
