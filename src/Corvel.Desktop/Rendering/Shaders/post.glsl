// Puts the finished scene on the screen, richer and with darker corners.
PASSED vec2 place;

#ifdef VERTEX
void main()
{
    place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 grade; // saturation, vignette
out vec4 pixel;

void main()
{
    vec2 off = place - 0.5;
    float corner = dot(off, off) * 2.0;
    vec3 color = greyed(texture(picture, place).rgb, 1.0 - grade.x);
    pixel = vec4(color * (1.0 - vec3(1.0, 0.95, 0.7) * (grade.y * corner * corner)), 1.0);
}
#endif
