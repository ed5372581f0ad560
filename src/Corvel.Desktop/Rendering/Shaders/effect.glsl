// Particles and lines; with IN_SKY, clouds and stars.
PASSED vec2 place;
PASSED vec4 tint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main()
{
    place = uv;
#ifdef IN_SKY
    tint = color;
    gl_Position = (skyToClip * vec4(position, 0.0)).xyww;
    gl_Position.z *= 0.999999;
#else
    tint = color * (1.0 - fogAt(depthOf(position)));
    gl_Position = project(position);
#endif
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main() { pixel = texture(picture, place) * tint; }
#endif
